using Tidepull.Game.Content;
using Tidepull.Game.Data;

namespace Tidepull.Balance.Tests;

/// <summary>The shipped catalogue, fresh for each use, optionally adjusted before a game is built on it.</summary>
internal static class Catalogues
{
    public static CatalogueLoadResult Shipped(Action<GameDesignSO>? adjust = null)
    {
        var catalogue = CatalogueLoader.Load(CatalogueLoader.DefaultDirectory);
        Assert.Empty(catalogue.Problems);
        adjust?.Invoke(catalogue.Design!);
        return catalogue;
    }
}
