namespace Tidepull.Game.Data;

/// <summary>The interface groups that the catalogue shows or hides when the scene starts.</summary>
public enum UIType
{
    tabBar = 0,
    topBar = 1,
    staminaBar = 2,
    hpBar = 3,
    sideButtons = 4,
    videoText = 5,
    videoTextBar = 6,
    upgradesButton = 7,
    feverBar = 8,
    adsTimerBar = 9,
}
