using Tidepull.Game.Data.Currencies;

namespace Tidepull.Game.Data.FreeGifts;

/// <summary>The gift of a handful of gems drawn at random.</summary>
public sealed partial class RandomGemGiftDataSO : FreeGiftsDataSO
{
    /// <summary>The gem resource the gift adds to.</summary>
    public ResourceDataSO gemResourceData = null!;

    /// <summary>The range of gems drawn: from x up to y.</summary>
    public IntPair gemsGiftAmount;
}
