using System.Numerics;

namespace Tidepull.Game.Data.Tutorial;

/// <summary>The phase that asks for a pull and ends with the first one.</summary>
public sealed class TutorialPhase_Attack : TutorialPhaseSO
{
    /// <summary>Where the pointing hand stands, in the overlay's anchored coordinates (pixels).</summary>
    public Vector2 handPos;
}
