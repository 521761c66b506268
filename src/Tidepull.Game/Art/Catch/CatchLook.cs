using System.Numerics;
using Tidepull.Engine.Animation;
using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Catch;

/// <summary>The families of catch, from the cheapest to the rarest; each looks bigger and brighter than the last.</summary>
public enum CatchKind
{
    Junk,
    Fish,
    Treasure,
    Monster,

    /// <summary>The bank-mode vault that pays at every pull.</summary>
    Vault,
}

/// <summary>What part of a catch the hook holds; the body sprite's pivot and the skeleton's origin sit there.</summary>
public enum CatchHold
{
    /// <summary>The tip of the mouth, at the front (right) end: fish, the manta, the narwhal, the long monsters.</summary>
    Mouth,

    /// <summary>The middle of the top edge: the boot's cuff, the can's ring pull, treasure, the vault's ring, the crown of an octopus, a kraken or a jellyfish.</summary>
    Top,
}

/// <summary>
/// Everything drawn for one catch. All sprites are at 100 native pixels per world unit and face right.
/// </summary>
/// <param name="Name">The sprite name the catalogue uses, such as "objects/tuna".</param>
/// <param name="Body">The whole catch, pivot at the hook point.</param>
/// <param name="Icon">The same picture fitted into a square for lists, pivot at its centre.</param>
/// <param name="HookPoint">Where the hook holds the body, in world units from the centre of <see cref="Body"/> (y up).</param>
/// <param name="Skeleton">The animated rig of a monster, drawn like <see cref="Body"/> in its setup pose; null for plain sprites.</param>
/// <param name="DeadEyes">What to show over the eye while the catch is pulled; null for things without eyes.</param>
public sealed record CatchLook(
    string Name,
    CatchKind Kind,
    CatchHold Hold,
    Sprite Body,
    Sprite Icon,
    Vector2 HookPoint,
    CatchSkeleton? Skeleton,
    CatchEyes? DeadEyes);

/// <summary>
/// A monster's skeleton: its origin is the hook point, one skeleton unit is one world unit, and its setup pose is the
/// <see cref="CatchLook.Body"/> picture. <see cref="SwimAnimation"/> loops seamlessly.
/// </summary>
public sealed record CatchSkeleton(SkeletonData Data, string SwimAnimation);

/// <summary>
/// Closed "X" eyes that cover the open eye.
/// </summary>
/// <param name="Sprite">Pivot at the centre of the eye.</param>
/// <param name="Offset">From the body's pivot to the centre of the eye, in world units (y up), in the setup pose.</param>
/// <param name="Bone">For a skeleton, the bone that sits on the eye (follow it while the skeleton plays); null for a plain sprite.</param>
public sealed record CatchEyes(Sprite Sprite, Vector2 Offset, string? Bone);
