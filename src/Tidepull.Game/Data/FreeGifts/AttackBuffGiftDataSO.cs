namespace Tidepull.Game.Data.FreeGifts;

/// <summary>The gift that multiplies pull power, maximum stamina and stamina recovery while it rests.</summary>
public sealed partial class AttackBuffGiftDataSO : FreeGiftsDataSO
{
    public float pullPowerMultiplier = 2f;

    public float staminaMultiplier = 2f;

    public float staminaRecoveryMultiplier = 2f;
}
