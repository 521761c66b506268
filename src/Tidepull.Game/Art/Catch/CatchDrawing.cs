using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Catch;

/// <summary>What the drawing of one catch yields; <see cref="CatchArt"/> adds the icon and the name.</summary>
internal sealed record CatchDrawing(CatchHold Hold, Sprite Body, CatchEyes? DeadEyes = null, CatchSkeleton? Skeleton = null);
