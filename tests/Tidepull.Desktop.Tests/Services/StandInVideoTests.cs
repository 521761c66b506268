/*
 * Checks the video played in place of an ad: its countdown, when it counts as watched, and how it
 * closes. The tests drive it only through Step, which takes the time passed and the pointer and
 * Escape state of that frame. A press is known by comparing frames, so gestures are given as a
 * series of steps, and steps of zero time change the input without moving the clock.
 */
using System.Numerics;
using Tidepull.Desktop.Services;

namespace Tidepull.Desktop.Tests.Services;

public class StandInVideoTests
{
    private const float Frame = 1f / 60f;
    private static readonly Vector2 Screen = new(1080f, 1920f);
    private static readonly OverlayInput Idle = new(new Vector2(540f, 960f), false, false);

    /// <summary>
    /// The text is 5 less the elapsed time, rounded up: 1.01 leaves 3.99 and shows 4, and 4.99
    /// leaves 0.01 and still shows 1. Zero is not shown; from 5 on the reward text takes over.
    /// </summary>
    [Theory]
    [InlineData(0f, "Reward in 5")]
    [InlineData(0.01f, "Reward in 5")]
    [InlineData(1f, "Reward in 4")]
    [InlineData(1.01f, "Reward in 4")]
    [InlineData(4.5f, "Reward in 1")]
    [InlineData(4.99f, "Reward in 1")]
    [InlineData(5f, StandInVideo.EarnedText)]
    [InlineData(5.5f, StandInVideo.EarnedText)]
    public void The_countdown_shows_the_whole_seconds_left_rounded_up_then_the_reward(float elapsed, string expected)
    {
        var video = new StandInVideo("default", Screen);
        video.Step(elapsed, Idle);

        Assert.Equal(expected, video.CountdownText);
    }

    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(4.9f, false, false)]
    [InlineData(4.9f, true, false)]
    [InlineData(5.05f, false, true)]   // during the reward card: the video was seen to the end
    [InlineData(5.05f, true, true)]
    public void Closing_reports_watched_only_once_the_video_has_played_to_its_end(float closeAt, bool byEscape, bool watched)
    {
        var video = new StandInVideo("default", Screen);
        video.Step(closeAt, Idle);
        Assert.False(video.IsClosed);

        // Both ways of closing take no time, so the video is judged at exactly closeAt: 4.9 stays
        // unwatched and 5.05 stays within the reward card.
        if (byEscape) video.Step(0f, Idle with { Escape = true });
        else Click(video, video.CloseButton.Center);

        Assert.True(video.IsClosed);
        Assert.Equal(watched, video.Watched);
    }

    [Fact]
    public void Left_alone_it_closes_by_itself_after_the_reward_card_as_watched()
    {
        var video = new StandInVideo("default", Screen);
        var frames = 0;
        while (!video.IsClosed && frames < 1000)
        {
            video.Step(Frame, Idle);
            frames++;
        }

        // Frames are whole, so the close may miss the exact sum of playing time and card by up to
        // one frame either way.
        Assert.InRange(frames * Frame, StandInVideo.PlaySeconds + StandInVideo.EndCardSeconds - Frame, StandInVideo.PlaySeconds + StandInVideo.EndCardSeconds + Frame);
        Assert.True(video.Watched);
        Assert.Equal(1f, video.Progress);
    }

    /// <summary>
    /// Each row gives where the pointer is pressed, where it is released, whether it was down when
    /// the video opened, and whether the video should close.
    /// </summary>
    public static TheoryData<Vector2, Vector2, bool, bool> Gestures => new()
    {
        { CloseCenter, CloseCenter, false, true },                              // a click on the button
        { CloseCenter + new Vector2(60f, 0f), CloseCenter, false, true },        // at its rim, within the slack
        { CloseCenter, new Vector2(540f, 960f), false, false },                  // pressed, then dragged away
        { new Vector2(540f, 960f), CloseCenter, false, false },                  // pressed elsewhere, released on it
        { CloseCenter, CloseCenter, true, false },                               // held since before the video opened
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void The_close_button_closes_on_a_press_and_release_both_on_it(Vector2 pressAt, Vector2 releaseAt, bool heldWhenOpened, bool closes)
    {
        var video = new StandInVideo("default", Screen);
        // The first frame the video sees already has the pointer down, so it must not be taken for
        // a new press.
        if (heldWhenOpened) video.Step(Frame, new OverlayInput(pressAt, true, false));
        else
        {
            // A frame with the pointer up comes first, which makes the next one a press that began
            // on the video.
            video.Step(Frame, new OverlayInput(pressAt, false, false));
            video.Step(Frame, new OverlayInput(pressAt, true, false));
        }
        video.Step(Frame, new OverlayInput(releaseAt, true, false));
        // Still held at the release point: the button acts on the release, not on the press.
        Assert.False(video.IsClosed);
        video.Step(Frame, new OverlayInput(releaseAt, false, false));

        Assert.Equal(closes, video.IsClosed);
    }

    [Fact]
    public void A_closed_video_no_longer_moves()
    {
        var video = new StandInVideo("default", Screen);
        // This step both adds its second and closes the video, so the time stands at 1 and the ten
        // seconds after it add nothing.
        video.Step(1f, Idle with { Escape = true });
        video.Step(10f, Idle);

        Assert.Equal(1f, video.Elapsed);
        Assert.False(video.Watched);
    }

    /// <summary>
    /// Read from a new video of the same screen size, so the tests follow the button wherever the
    /// layout puts it.
    /// </summary>
    private static Vector2 CloseCenter => new StandInVideo("default", Screen).CloseButton.Center;

    /// <summary>
    /// Up, down, up: the first step makes the second a fresh press, and the third releases it.
    /// </summary>
    private static void Click(StandInVideo video, Vector2 point)
    {
        video.Step(0f, new OverlayInput(point, false, false));
        video.Step(0f, new OverlayInput(point, true, false));
        video.Step(0f, new OverlayInput(point, false, false));
    }
}
