using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.PauseMenu;

/// <summary>
/// The pause menu: while it shows, game time stands still (timers, pulls, spawns, modes, gifts) and the interface
/// still answers the pointer. Resume closes it; Settings, Statistics and Saves open their popups over it, so the game stays
/// paused under them; Quit saves and asks the host to close the window. Its opener never shows a badge.
/// </summary>
public sealed class PauseMenu : GenericPopup
{
    /// <summary>The one pause menu; set when it awakes, cleared when it is destroyed.</summary>
    public static PauseMenu? Instance { get; private set; }

    public GenericPopup settingsPopup = null!;

    public GenericPopup statisticsPopup = null!;

    public GenericPopup savesPopup = null!;

    /// <summary>Set by Quit; the host closes the window at the end of the frame, after the save is written.</summary>
    public bool quitRequested;

    public override bool ShouldShowNotificationBadge() => false;

    public void ResumeButton() => ClosePopupButton();

    public void SettingsButton() => settingsPopup.OpenInFront();

    public void StatisticsButton() => statisticsPopup.OpenInFront();

    public void SavesButton() => savesPopup.OpenInFront();

    /// <summary>Marks the state to be written at the end of this frame and asks for the window to close after it.</summary>
    public void QuitButton()
    {
        SaveLoadManager.Required.SetDirty();
        quitRequested = true;
    }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Scene.Time.TimeScale = 0f;
    }

    protected override void OnDisable() => Scene.Time.TimeScale = 1f;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
