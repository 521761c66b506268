namespace Tidepull.Game.Data.FreeGifts;

/// <summary>The gift that doubles the gold and experience acquisition stats while it rests.</summary>
public sealed partial class ExpGoldGiftDataSO : FreeGiftsDataSO
{
}
