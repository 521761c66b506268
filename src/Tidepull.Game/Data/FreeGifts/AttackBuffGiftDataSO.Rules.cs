namespace Tidepull.Game.Data.FreeGifts;

public sealed partial class AttackBuffGiftDataSO
{
    /// <summary>The same text whatever the multipliers and the cooldown hold.</summary>
    public override string Subtitle() => "5 min pull power,\nstamina, recovery x2";
}
