using System.Numerics;
using Tidepull.Game.Player;

namespace Tidepull.Game.Data.Tutorial;

/// <summary>The phase that asks for a pull and ends with the first pull made after it is shown.</summary>
public sealed class TutorialPhase_Attack : TutorialPhaseSO
{
    /// <summary>Where the pointing hand stands, in the overlay's anchored coordinates (pixels).</summary>
    public Vector2 handPos;

    private bool armed;

    /// <summary>True between <see cref="StartPhase"/> and the end or disarming of the phase.</summary>
    public bool IsArmed => armed;

    public override Vector2 GetHandPos() => handPos;

    public override void StartPhase()
    {
        if (armed) return;
        armed = true;
        PlayerController.OnPullPerformed += OnPullPerformed;
    }

    /// <summary>Runs at every pull while the phase is armed: the first one ends the phase. Pulls at other times do nothing.</summary>
    internal void OnPullPerformed()
    {
        if (armed) EndPhase();
    }

    public override void StopListening()
    {
        if (!armed) return;
        armed = false;
        PlayerController.OnPullPerformed -= OnPullPerformed;
    }
}
