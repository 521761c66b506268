namespace Tidepull.Game.Art.Angler;

/// <summary>
/// Names of the angler's attachments. The default skin holds the body and every face; a rod skin fills the rod,
/// its sections and the reel; a wear skin fills the hat, the torso, both arms' sleeves and what hangs at the back.
/// </summary>
public static class AnglerAttachments
{
    public const string Head = "head";
    public const string Hips = "hips";
    public const string Thigh = "thigh";
    public const string Shin = "shin";
    public const string Boot = "boot";
    public const string Hand = "hand";

    public const string Torso = "torso";
    public const string Back = "back";
    public const string UpperArm = "upperArm";
    public const string Forearm = "forearm";
    public const string Hat = "hat";

    public const string Rod = "rod";
    public const string RodMiddle = "rodMiddle";
    public const string RodTop = "rodTop";
    public const string Reel = "reel";

    public const string EyeOpen = "eye/open";
    public const string EyeClosed = "eye/closed";
    public const string EyeFocus = "eye/focus";
    public const string EyeSqueeze = "eye/squeeze";
    public const string EyeSpiral = "eye/spiral";
    public const string EyeHappy = "eye/happy";
    public const string EyeSad = "eye/sad";
    public const string Brow = "brow";
    public const string MouthSmile = "mouth/smile";
    public const string MouthTight = "mouth/tight";
    public const string MouthGrit = "mouth/grit";
    public const string MouthPant = "mouth/pant";
    public const string MouthBeam = "mouth/beam";
    public const string MouthFrown = "mouth/frown";
    public const string Blush = "cheeks/blush";
    public const string SweatDrop = "sweat/drop";
}
