using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Saves;

/// <summary>
/// Makes a restore point of the player's state when the game starts and after every half hour of play: game time, so a
/// paused game makes none. Nothing is written when the data folder cannot be written; a point that cannot be written is
/// logged and the next one is due a half hour later.
/// </summary>
public sealed class RestorePointTimer : Component
{
    public const float IntervalSeconds = 30f * 60f;

    /// <summary>Seconds of play since the last point.</summary>
    public double played;

    protected override void Start() => MakePoint();

    protected override void Update()
    {
        played += Scene.Time.DeltaTime;
        if (played < IntervalSeconds) return;
        played = 0;
        MakePoint();
    }

    private void MakePoint()
    {
        var services = Scene.Services;
        if (!services.DataDirectoryWritable) return;
        var points = new RestorePoints(services.DataDirectory);
        try
        {
            points.Make(SaveLoadManager.Required.playerData, services.Clock.UtcNow, services.Clock.LocalZone);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            services.Log.Error($"A restore point could not be written in {points.Folder} ({exception.Message})");
        }
    }
}
