using System.Text.Json.Serialization.Metadata;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// The save's options hold no number handling, so that the serializer takes its generated fast path, and that path
/// writes a double as a plain number, which "Infinity" cannot be: every floating-point number the save holds must be an
/// amount, whose own converter writes "Infinity". A bare double added to the record would make the write throw once it
/// overflowed.
/// </summary>
public sealed class SaveFormatTests
{
    [Fact]
    public void Every_floating_point_number_of_the_save_is_an_amount()
    {
        var written = TypesWritten(typeof(SaveFileContents));

        Assert.Contains(typeof(BigNumber), written);
        Assert.DoesNotContain(written, type => type == typeof(double) || type == typeof(float) || type == typeof(Half));
    }

    /// <summary>The types the save's contract writes from <paramref name="root"/>: fields of records, keys and values of maps.</summary>
    private static HashSet<Type> TypesWritten(Type root)
    {
        var found = new HashSet<Type>();
        var pending = new Queue<Type>([root]);
        while (pending.TryDequeue(out var type))
        {
            if (!found.Add(type)) continue;
            var info = SaveJsonContext.Default.Options.GetTypeInfo(type);
            if (info.Kind == JsonTypeInfoKind.Object)
            {
                foreach (var property in info.Properties) pending.Enqueue(property.PropertyType);
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SDictionary<,>))
            {
                foreach (var argument in type.GetGenericArguments()) pending.Enqueue(argument);
            }
        }
        return found;
    }
}
