using Tidepull.Engine.Animation;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Game.Audio;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TeamPopup;
using Tidepull.Game.Utility;
using SkeletalAnimation = Tidepull.Engine.Animation.Animation;

namespace Tidepull.Game.Player;

/// <summary>
/// The angler's skeletal animation: body movements on one track, the face on another, and the skins of the equipped
/// rod and costume. The fishing controller calls one operation per change of movement and the face every frame.
/// </summary>
public sealed class PlayerAnimationController : Component
{
    public enum AnimTrack
    {
        body = 0,
        face = 1,
    }

    /// <summary>Seconds into the pull animation between which the angler breathes while a target hangs on the hook.</summary>
    private const float PullIdleBreath = 0.335f;

    public SkeletonAnimation skeletonAnimation = null!;
    public Skeleton skeleton = null!;
    public SkeletonData skeletonData = null!;

    public string anim_bodyThrow = "";
    public string anim_bodyIdle = "";
    public string anim_bodyWaiting = "";
    public string anim_bodyPull1 = "";
    public string anim_bodyPull2 = "";
    public string anim_bodyCooldown = "";
    public string anim_faceIdle = "";
    public string anim_faceStress1 = "";
    public string anim_faceStress2 = "";
    public string anim_faceStress3 = "";
    public string anim_faceCooldown = "";
    public string anim_faceHappy = "";
    public string anim_faceSad = "";

    /// <summary>The breath between pulls; made once, restarted by every pull-idle and killed by every other movement.</summary>
    public Tween? pullIdleTween;

    private SkeletalAnimation bodyPull1 = null!;
    private float pullIdleProgression;
    private TrackEntry? pullIdleEntry;

    private AnimationState State => skeletonAnimation.State;

    public void PlayThrowAnimation()
    {
        KillPullIdle();
        State.SetAnimation((int)AnimTrack.body, anim_bodyThrow, loop: false);
        AudioManager.Instance?.PlayLaunchSound();
    }

    public void PlayWaitingAnimation()
    {
        KillPullIdle();
        State.SetAnimation((int)AnimTrack.body, anim_bodyWaiting, loop: true);
    }

    /// <summary>One pull of <paramref name="animDuration"/> seconds: the heave fast, then the recovery slowly.</summary>
    public void PlayPullAnimation(float animDuration)
    {
        KillPullIdle();
        var first = State.SetAnimation((int)AnimTrack.body, bodyPull1, loop: false);
        if (animDuration == 0f)
        {
            first.TimeScale = 0f;
            return;
        }
        var length = bodyPull1.Duration;
        first.TrackTime = 0;
        first.TimeScale = 2f * length / animDuration;
        var second = State.AddAnimation((int)AnimTrack.body, bodyPull1, loop: false, delay: length * 0.5f);
        second.MixDuration = 0f;
        second.TimeScale = 0.5f * length / animDuration;
        second.TrackTime = length * 0.5f;
    }

    /// <summary>The tense pose while a target hangs on the hook between pulls: a slow breath at the pull's first frames.</summary>
    public void PlayPullIdleAnimation()
    {
        KillPullIdle();
        pullIdleProgression = 0f;
        pullIdleTween ??= Scene.Tweens.To(() => pullIdleProgression, SetPullIdle, 0.1f, 0.5f, this)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo);
        pullIdleTween.Restart();
    }

    /// <summary>The last pull: the whole animation plays in the first half of <paramref name="animDuration"/>.</summary>
    public void PlayPull2Animation(float animDuration)
    {
        KillPullIdle();
        var entry = State.SetAnimation((int)AnimTrack.body, anim_bodyPull2, loop: false);
        entry.TimeScale = animDuration == 0f ? 0f : entry.Animation.Duration / (animDuration * 0.5f);
    }

    public void PlayCooldownAnimation()
    {
        KillPullIdle();
        State.SetAnimation((int)AnimTrack.body, anim_bodyCooldown, loop: true);
    }

    /// <summary>Chooses the face for the angler's state and stamina; an unchanged face is not restarted.</summary>
    public void PlayFaceAnimation(float staminaNomalized, bool cooldown)
    {
        var face = ChooseFace(staminaNomalized, cooldown);
        if (State.GetCurrent((int)AnimTrack.face)?.Animation.Name == face) return;
        State.SetAnimation((int)AnimTrack.face, face, loop: true);
    }

    /// <summary>Dresses the angler in the equipped rod and costume.</summary>
    public void RefreshSkin()
    {
        var equipped = SaveLoadManager.Required.playerData.equippedEquippables;
        var rod = EquippableDataSO.Resolve(EquippableDataSO.EquippableCategory.fishingRod, equipped[EquippableDataSO.EquippableCategory.fishingRod]);
        var costume = EquippableDataSO.Resolve(EquippableDataSO.EquippableCategory.costume, equipped[EquippableDataSO.EquippableCategory.costume]);
        var skin = new Skin("skin");
        if (skeletonData.FindSkin("Rod/" + rod.skinName) is { } rodSkin) skin.AddSkin(rodSkin);
        if (skeletonData.FindSkin("Wear/" + costume.skinName) is { } wearSkin) skin.AddSkin(wearSkin);
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        State.Apply(skeleton);
    }

    protected override void Awake()
    {
        EquippablesPopup.OnEquippableChanged += RefreshSkin;
        skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>(includeInactive: true)!;
        skeleton = skeletonAnimation.Skeleton;
        skeletonData = skeleton.Data;
        bodyPull1 = skeletonData.FindAnimation(anim_bodyPull1) ?? throw new InvalidOperationException($"the angler has no animation '{anim_bodyPull1}'");
        RefreshSkin();
        State.SetAnimation((int)AnimTrack.body, anim_bodyIdle, loop: true);
        State.SetAnimation((int)AnimTrack.face, anim_faceIdle, loop: true);
    }

    protected override void OnDestroy() => EquippablesPopup.OnEquippableChanged -= RefreshSkin;

    private string ChooseFace(float staminaNomalized, bool cooldown)
    {
        if (FeverModeManager.IsActive) return anim_faceHappy;
        if (cooldown) return anim_faceCooldown;
        if (ChallengeManager.IsWon) return anim_faceHappy;
        if (ChallengeManager.IsLost) return anim_faceSad;
        switch (PlayerController.Instance?.fishingState)
        {
            case PlayerController.FishingState.pulling:
                if (staminaNomalized > 0f && staminaNomalized <= 0.25f) return anim_faceStress3;
                if (staminaNomalized > 0.25f && staminaNomalized < 0.7f) return anim_faceStress2;
                return anim_faceStress1;
            case PlayerController.FishingState.completeFishing:
                return GameDesign.Config.dontDestroyFishedObject ? anim_faceSad : anim_faceIdle;
            default:
                return anim_faceIdle;
        }
    }

    /// <summary>Holds the pull animation still at a point of the breath; the held entry is reused while it plays.</summary>
    private void SetPullIdle(float progression)
    {
        pullIdleProgression = progression;
        if (pullIdleEntry is null || State.GetCurrent((int)AnimTrack.body) != pullIdleEntry)
        {
            pullIdleEntry = State.SetAnimation((int)AnimTrack.body, bodyPull1, loop: false);
            pullIdleEntry.TimeScale = 0f;
        }
        pullIdleEntry.AnimationStart = Math.Min(progression * PullIdleBreath, PullIdleBreath);
    }

    /// <summary>Stops the breath (its tween is kept for the next); the held entry is let go, since the state hands ended entries out again.</summary>
    private void KillPullIdle()
    {
        pullIdleTween?.Kill();
        pullIdleEntry = null;
    }
}
