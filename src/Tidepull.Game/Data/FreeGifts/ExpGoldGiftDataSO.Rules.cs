namespace Tidepull.Game.Data.FreeGifts;

public sealed partial class ExpGoldGiftDataSO
{
    /// <summary>The same text whatever the cooldown holds.</summary>
    public override string Subtitle() => "5 min gold, exp acquisition x2";
}
