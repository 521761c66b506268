/*
 * Covers references that store a record's guid and the registry that turns them back into records.
 * Equality, use as a map key and JSON form depend on the guid alone and are tested without a
 * registry. Reading Value goes through the static ScriptableSaveManager.instance, which is set by
 * adding the component to a scene and cleared when that scene is disposed. The registry tests
 * therefore build a scene each, dispose it afterwards and run in the shared game-state collection.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Tests.Utility;

/// <summary>
/// Coin and Lure add nothing of their own; two kinds are needed to show that a reference typed for
/// one refuses a record of the other.
/// </summary>
public sealed class Coin : SavableDesignObject;

public sealed class Lure : SavableDesignObject;

public class SaveScriptableTests
{
    /// <summary>
    /// Case and trailing spaces count. A null guid and an empty one are different references,
    /// although IsNull is true for both.
    /// </summary>
    [Theory]
    [InlineData("3f2a", "3f2a", true)]
    [InlineData("3f2a", "3F2A", false)]
    [InlineData("3f2a", "3f2a ", false)]
    [InlineData(null, null, true)]
    [InlineData(null, "", false)]
    public void References_are_equal_when_their_guids_are_equal_ordinally(string? first, string? second, bool equal)
    {
        // Separate string instances, so equality cannot come from sharing one.
        var a = new SaveScriptable<Coin>(first is null ? null : new string(first.AsSpan()));
        var b = new SaveScriptable<Coin>(second is null ? null : new string(second.AsSpan()));

        Assert.Equal(equal, a.Equals(b));
        Assert.Equal(equal, a.Equals((object)b));
        Assert.Equal(equal, a == b);
        Assert.Equal(!equal, a != b);
        // Only equal references must share a hash; unequal ones may collide, so nothing is
        // asserted for them.
        if (equal) Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }

    [Fact]
    public void References_built_separately_from_one_guid_are_one_map_key()
    {
        var resources = new SDictionary<SaveScriptable<Coin>, BigNumber>();
        var coin = new Coin { guid = "gold-0001" };
        resources[coin.GetSave<Coin>()] = 10;

        // Concat makes a new string at run time, so the entry can only be found by the guid's
        // contents. The += reads 10 and writes 15 to that same entry.
        resources[new SaveScriptable<Coin>(string.Concat("gold-", "0001"))] += 5;

        Assert.Equal(15d, Assert.Single(resources).Value.value);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("gold-0001", false)]
    public void IsNull_when_there_is_no_guid(string? guid, bool isNull)
    {
        Assert.Equal(isNull, new SaveScriptable<Coin>(guid).IsNull);
    }

    [Fact]
    public void A_default_reference_is_null()
    {
        Assert.True(default(SaveScriptable<Coin>).IsNull);
        // A default struct never runs the constructor, yet it must equal one built from null.
        Assert.Equal(new SaveScriptable<Coin>(null), default);
    }

    [Fact]
    public void Is_stored_as_a_record_with_one_guid_field()
    {
        var json = JsonSerializer.Serialize(new SaveScriptable<Coin>("gold-0001"), ReferenceJsonContext.Default.SaveScriptableCoin);
        // The field name g is the key in the stored text, so renaming it would change the format
        // of stored references.
        Assert.Equal("""{"g":"gold-0001"}""", json);
        Assert.Equal("gold-0001", JsonSerializer.Deserialize(json, ReferenceJsonContext.Default.SaveScriptableCoin).g);
    }
}

[Collection("Game state")]
public sealed class ScriptableSaveManagerTests : IDisposable
{
    private readonly Scene scene = new() { FailFast = true };
    private readonly ScriptableSaveManager registry;
    private readonly Coin gold = new() { guid = "gold-0001" };
    private readonly Coin gems = new() { guid = "gems-0002" };
    private readonly Lure spoon = new() { guid = "lure-0003" };

    public ScriptableSaveManagerTests()
    {
        // Adding the component makes this registry the current instance. xUnit builds the class
        // anew for each test, so each starts with exactly these three records.
        registry = scene.CreateObject("registry").AddComponent<ScriptableSaveManager>();
        registry.RegisterAll([gold, gems, spoon]);
    }

    /// <summary>
    /// Clears the static instance for the next test. Scene.Dispose has to bear a second call,
    /// because the last test disposes this scene itself.
    /// </summary>
    public void Dispose() => scene.Dispose();

    [Fact]
    public void References_resolve_to_the_registered_records()
    {
        Assert.Same(registry, ScriptableSaveManager.instance);
        Assert.Same(gems, registry.GetFromGuid("gems-0002"));
        Assert.Same(gold, gold.GetSave<Coin>().Value);
        Assert.Same(spoon, new SaveScriptable<Lure>("lure-0003").Value);
        // The keys are expected in the order of registration.
        Assert.Equal(["gold-0001", "gems-0002", "lure-0003"], registry.guidToScriptable.Keys);
    }

    [Fact]
    public void An_unknown_or_empty_guid_is_a_lookup_error()
    {
        var unknown = Assert.Throws<KeyNotFoundException>(() => new SaveScriptable<Coin>("pearl-9999").Value);
        Assert.Contains("pearl-9999", unknown.Message, StringComparison.Ordinal);
        // A null guid must give the same lookup error as an unknown one, where a plain Dictionary
        // would throw ArgumentNullException.
        Assert.Throws<KeyNotFoundException>(() => default(SaveScriptable<Coin>).Value);
        Assert.Throws<KeyNotFoundException>(() => new SaveScriptable<Coin>("").Value);
    }

    [Fact]
    public void A_reference_of_the_wrong_kind_is_an_error()
    {
        // The guid is registered, so the lookup succeeds and the cast fails; the message has to
        // name both the kind found and the kind wanted.
        var error = Assert.Throws<InvalidCastException>(() => new SaveScriptable<Lure>("gold-0001").Value);
        Assert.Contains("Coin", error.Message, StringComparison.Ordinal);
        Assert.Contains("Lure", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_repeated_guid_stops_the_registration_there()
    {
        var other = scene.CreateObject("other registry").AddComponent<ScriptableSaveManager>();
        var twin = new Lure { guid = "gold-0001" };
        var later = new Coin { guid = "pearl-0004" };

        // The twin is a Lure and the first record a Coin, so guids must be unique across kinds.
        // Registration is not undone: gold stays, the twin does not replace it, and the record
        // after it is never reached.
        var error = Assert.Throws<InvalidOperationException>(() => other.RegisterAll([gold, twin, later]));

        Assert.Contains("gold-0001", error.Message, StringComparison.Ordinal);
        Assert.Same(gold, other.GetFromGuid("gold-0001"));
        Assert.False(other.guidToScriptable.ContainsKey("pearl-0004"));
    }

    [Fact]
    public void A_record_without_a_guid_is_refused()
    {
        Assert.Throws<ArgumentException>(() => registry.Register(new Coin()));
        Assert.Equal(3, registry.guidToScriptable.Count);
    }

    [Fact]
    public void The_registry_goes_with_its_scene()
    {
        using var later = new Scene { FailFast = true };
        var newer = later.CreateObject("registry").AddComponent<ScriptableSaveManager>();

        // The newer registry has already taken over, so disposing the older scene must not clear
        // the instance.
        scene.Dispose();
        Assert.Same(newer, ScriptableSaveManager.instance);

        later.Dispose();
        Assert.Null(ScriptableSaveManager.instance);
        // With no registry at all the error is InvalidOperationException, distinct from the
        // KeyNotFoundException for an unknown guid.
        Assert.Throws<InvalidOperationException>(() => gold.GetSave<Coin>().Value);
    }
}

[JsonSerializable(typeof(SaveScriptable<Coin>), TypeInfoPropertyName = "SaveScriptableCoin")]
internal sealed partial class ReferenceJsonContext : JsonSerializerContext;
