using Tidepull.Game.Gameplay;

namespace Tidepull.Desktop.Hosting;

/// <summary>The taps of scripted sessions (--autoplay): the water tapped four times a second of game time, the mouse's pointer overridden for those frames.</summary>
internal sealed class Autoplay : WaterTaps;
