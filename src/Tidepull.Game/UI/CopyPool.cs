namespace Tidepull.Game.UI;

/// <summary>
/// Copies of a template that are shown again once they have gone: a copy is made only when every one made so far is
/// still in use, so an effect that plays again and again makes no garbage once it has played as often at once as it
/// ever does.
/// </summary>
internal sealed class CopyPool<T>(Func<T> make, Predicate<T> isFree) where T : class
{
    private readonly List<T> copies = [];

    /// <summary>A free copy, or a new one when none is free.</summary>
    public T Take()
    {
        var copy = copies.Find(isFree);
        if (copy is not null) return copy;
        copy = make();
        copies.Add(copy);
        return copy;
    }
}
