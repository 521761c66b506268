/*
 * Draws seven fish as side views, each method handing FishPainter.Draw a FishBody profile, four
 * framing numbers and a callback that paints the fish. Inside the callback, places are fractions
 * of that profile: 0 at the nose to 1 at the tail base, and 0 on the back to 1 on the belly, so
 * the markings scale with the body. Each callback keeps the same order: tail and fins, the base
 * fill, belly and markings, Finish, gill and side fin, and last the eye, mouth and shine. The
 * methods share only one belly colour and do not call each other.
 */
using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Art.Catch;

/// <summary>The everyday fish, small to large. Each faces right with its pivot at the tip of the mouth.</summary>
internal static class CommonFishArt
{
    /// <summary>
    /// Belly colour of the sardine, mackerel and tuna, so a change here recolours all three; the
    /// other fish pass their own.
    /// </summary>
    private static readonly Color Silver = Color.FromHex("#E6EDF3");

    /// <summary>
    /// The first number after the body stays a few pixels above body length plus tail length for
    /// each fish: here 98 + 30 = 128 against 134. Raise it when either grows.
    /// </summary>
    public static CatchDrawing Minnow(string name) => FishPainter.Draw(name,
        new FishBody(98, 38) { Deepest = 0.34f, Nose = 0.62f, Waist = 0.26f }, 134, 39, 6, 25, paint =>
    {
        var fin = Color.FromHex("#A9CFA3");
        // Each fin point pairs a place along the body with a share of the height given before the
        // list. The closing 0 brings the edge back to the body, and 0.46 lies about 45 pixels
        // behind the nose (0.46 × 98).
        paint.Tail(TailShape.Fork, 30, 20, fin, notch: 0.6f, hollow: -0.1f)
            .Fin(true, 14, fin, [(0.4f, 0f), (0.46f, 1f), (0.58f, 0.7f), (0.64f, 0f)])
            .Fin(false, 9, fin, [(0.62f, 0f), (0.68f, 1f), (0.76f, 0.4f), (0.8f, 0f)])
            .Fill(Color.FromHex("#7FB08A"))
            .Belly(Color.FromHex("#E8F2EA"), 0.58f)
            .Band(Color.FromHex("#4F7A5E"), 0.24f, 0.98f, 0.46f, 0.56f)
            .Finish()
            .Gill(0.3f)
            .SideFin(0.36f, 0.62f, 20, 12, 20, fin);
        paint.Eye(0.17f, 0.4f, 7.5f)
            .Mouth(10).Shine(0.32f, 0.18f, 6, 3);
    });

    /// <summary>
    /// Back at 0.6 humps the fish: at its deepest, 28.8 of the 48 pixels lie above the nose line
    /// and 19.2 below.
    /// </summary>
    public static CatchDrawing Perch(string name) => FishPainter.Draw(name,
        new FishBody(112, 48) { Deepest = 0.4f, Nose = 0.7f, Back = 0.6f, Waist = 0.24f }, 150, 53, 6, 35, paint =>
    {
        var orange = Color.FromHex("#FF7A45");
        var olive = Color.FromHex("#B5BE4A");
        paint.Tail(TailShape.Fork, 32, 22, orange, notch: 0.65f, hollow: -0.08f)
            .Fin(true, 20, olive, [(0.26f, 0f), (0.29f, 1f), (0.33f, 0.55f), (0.37f, 0.95f), (0.41f, 0.5f), (0.45f, 0.85f), (0.49f, 0.4f), (0.53f, 0.6f), (0.56f, 0f)], spiny: true)
            .Fin(true, 15, olive, [(0.58f, 0f), (0.63f, 1f), (0.75f, 0.6f), (0.8f, 0f)])
            .Fin(false, 12, orange, [(0.62f, 0f), (0.67f, 1f), (0.76f, 0.6f), (0.8f, 0f)])
            .Fin(false, 10, orange, [(0.3f, 0f), (0.34f, 1f), (0.4f, 0.5f), (0.43f, 0f)])
            .Fill(Color.FromHex("#CDD65E"))
            .Belly(Color.FromHex("#F6F1C4"), 0.68f);
        // Five upright bars, each 0.055 × 112, or about 6 pixels, wide with some 8 pixels between
        // them. They run from the back to 0.72, just past the belly's edge at 0.68, so they must
        // follow Belly to overlap it. The last 0.03 bows them toward the tail.
        foreach (var s in new[] { 0.32f, 0.45f, 0.58f, 0.71f, 0.84f }) paint.Band(Color.FromHex("#6E7F2C"), s, s + 0.055f, 0f, 0.72f, 0.03f);
        paint.Finish()
            .Gill(0.27f)
            .SideFin(0.34f, 0.62f, 22, 13, 24, orange);
        paint.Eye(0.15f, 0.4f, 8.5f, Color.FromHex("#FFB300"))
            .Mouth(12, 0.15f).Shine(0.22f, 0.2f, 6, 3);
    });

    public static CatchDrawing Sardine(string name) => FishPainter.Draw(name,
        new FishBody(118, 36) { Deepest = 0.36f, Nose = 0.78f, Back = 0.5f, Waist = 0.22f }, 156, 37, 6, 26, paint =>
    {
        var fin = Color.FromHex("#A4BFDB");
        paint.Tail(TailShape.Fork, 32, 21, fin, notch: 0.4f, hollow: 0f)
            .Fin(true, 14, fin, [(0.42f, 0f), (0.47f, 1f), (0.55f, 0.6f), (0.6f, 0f)])
            .Fin(false, 7, fin, [(0.7f, 0f), (0.74f, 1f), (0.82f, 0.4f), (0.86f, 0f)])
            .Fill(Color.FromHex("#3F86C6"))
            .Belly(Silver, 0.46f)
            .Band(Color.FromHex("#BFE3FF"), 0.2f, 1f, 0.44f, 0.5f);
        // Spots at 0.3, 0.38, 0.46, 0.54 and 0.62, about 9 pixels apart, in a row above the pale
        // band that starts at 0.44.
        for (var i = 0; i < 5; i++) paint.Spot(Color.FromHex("#1F4E7A"), 0.3f + 0.08f * i, 0.36f, 2.6f);
        paint.Finish(0.74f)
            .Gill(0.25f, 0.04f)
            .SideFin(0.3f, 0.68f, 18, 10, 18, fin);
        paint.Eye(0.13f, 0.42f, 7.5f)
            .Mouth(9, 0.05f).Shine(0.25f, 0.2f, 7, 2.5f);
    });

    public static CatchDrawing Mackerel(string name) => FishPainter.Draw(name,
        new FishBody(134, 40) { Deepest = 0.4f, Nose = 0.82f, Back = 0.52f, Waist = 0.14f }, 176, 44, 6, 31, paint =>
    {
        var fin = Color.FromHex("#7FBFB6");
        // The finlets start at 0.72 and 0.74, behind the ends of the second back fin (0.68) and
        // the belly fin (0.7); moving those fins back would make them collide.
        paint.Tail(TailShape.Fork, 36, 25, fin, notch: 0.3f, hollow: 0.08f)
            .Fin(true, 17, fin, [(0.3f, 0f), (0.33f, 1f), (0.4f, 0.6f), (0.44f, 0f)])
            .Fin(true, 10, fin, [(0.56f, 0f), (0.59f, 1f), (0.66f, 0.3f), (0.68f, 0f)])
            .Fin(false, 9, fin, [(0.58f, 0f), (0.61f, 1f), (0.68f, 0.3f), (0.7f, 0f)])
            .Finlets(true, 0.72f, 0.94f, 4, 7, fin)
            .Finlets(false, 0.74f, 0.94f, 4, 6, fin)
            .Fill(Color.FromHex("#2FA597"))
            .Belly(Silver, 0.5f)
            .Band(Color.FromHex("#C9F0E6"), 0.2f, 1f, 0.48f, 0.53f);
        // Nine stripes from 0.27 to 0.87, about 10 pixels apart, kept between 0.04 and 0.42 so
        // that they stop short of the pale band at 0.48.
        for (var i = 0; i < 9; i++) paint.Wave(Color.FromHex("#1C4A47"), 3.5f, 0.27f + 0.075f * i, 0.04f, 0.42f, 0.02f, 1.2f);
        paint.Finish(0.74f)
            .Gill(0.24f, 0.04f)
            .SideFin(0.3f, 0.6f, 22, 11, 16, fin);
        paint.Eye(0.13f, 0.4f, 8f)
            .Mouth(11, 0.05f).Shine(0.2f, 0.22f, 7, 2.5f);
    });

    public static CatchDrawing SeaBass(string name) => FishPainter.Draw(name,
        new FishBody(142, 54) { Deepest = 0.38f, Nose = 0.72f, Back = 0.56f, Waist = 0.24f }, 184, 59, 6, 42, paint =>
    {
        var fin = Color.FromHex("#8EA3B9");
        // The spiny fin ends at 0.51 and the soft one starts at 0.53, which leaves a gap of about
        // 3 pixels between them.
        paint.Tail(TailShape.Fork, 36, 28, fin, notch: 0.78f, hollow: -0.05f)
            .Fin(true, 24, fin, [(0.28f, 0f), (0.31f, 1f), (0.35f, 0.7f), (0.39f, 0.95f), (0.43f, 0.6f), (0.47f, 0.75f), (0.51f, 0f)], spiny: true)
            .Fin(true, 18, fin, [(0.53f, 0f), (0.58f, 1f), (0.7f, 0.65f), (0.75f, 0f)])
            .Fin(false, 14, fin, [(0.6f, 0f), (0.65f, 1f), (0.74f, 0.5f), (0.78f, 0f)])
            .Fin(false, 12, fin, [(0.33f, 0f), (0.37f, 1f), (0.43f, 0.4f), (0.45f, 0f)])
            .Fill(Color.FromHex("#A7B9CB"))
            .Band(Color.FromHex("#6C8299"), 0f, 1f, 0f, 0.3f)
            .Belly(Color.FromHex("#EEF2F6"), 0.62f)
            .Streak(Color.FromHex("#556A80"), 2.5f, 0.26f, 0.98f, 0.36f)
            .Finish()
            .Gill(0.29f)
            .Spot(Color.FromHex("#3C4E63"), 0.28f, 0.3f, 4f)
            .SideFin(0.36f, 0.64f, 26, 14, 22, fin);
        paint.Eye(0.15f, 0.38f, 9f)
            .Mouth(20, 0.22f, 4f).Shine(0.2f, 0.16f, 7, 3);
    });

    /// <summary>
    /// Droop lowers the body's middle line steadily toward the tail, 2 pixels at halfway and 4 at
    /// the tail base. The tail's lift of -4 pairs with it, so change the two together.
    /// </summary>
    public static CatchDrawing RedSnapper(string name) => FishPainter.Draw(name,
        new FishBody(144, 64) { Deepest = 0.4f, Nose = 0.88f, Back = 0.62f, Waist = 0.22f, Droop = 4f }, 190, 66, 6, 45, paint =>
    {
        var fin = Color.FromHex("#E04848");
        // The two back fins overlap between 0.59 and 0.6 and meet while still raised, so they read
        // as one long fin rather than two.
        paint.Tail(TailShape.Fork, 40, 30, fin, notch: 0.62f, hollow: 0.02f, lift: -4f)
            .Fin(true, 22, fin, [(0.26f, 0f), (0.29f, 0.9f), (0.33f, 0.7f), (0.37f, 1f), (0.41f, 0.75f), (0.45f, 0.95f), (0.49f, 0.7f), (0.53f, 0.85f), (0.57f, 0.65f), (0.6f, 0.7f)], spiny: true)
            .Fin(true, 18, fin, [(0.59f, 0.7f), (0.66f, 0.9f), (0.74f, 0.55f), (0.78f, 0f)])
            .Fin(false, 16, fin, [(0.62f, 0f), (0.66f, 1f), (0.74f, 0.5f), (0.78f, 0f)])
            .Fin(false, 13, fin, [(0.36f, 0f), (0.4f, 1f), (0.46f, 0.4f), (0.48f, 0f)])
            .Fill(Color.FromHex("#F26A5E"))
            .Belly(Color.FromHex("#FFC2AE"), 0.66f);
        for (var i = 0; i < 5; i++) paint.Streak(Color.FromHex("#FF9C8A"), 2.5f, 0.32f, 0.9f, 0.25f + 0.09f * i);
        paint.Finish()
            .Gill(0.3f)
            .SideFin(0.38f, 0.64f, 28, 14, 26, fin);
        paint.Eye(0.17f, 0.36f, 9.5f, Color.FromHex("#E53935"))
            .Mouth(15, 0.2f, 4f).Shine(0.22f, 0.16f, 7, 3);
    });

    public static CatchDrawing Tuna(string name) => FishPainter.Draw(name,
        new FishBody(178, 66) { Deepest = 0.42f, Nose = 0.82f, Back = 0.54f, Waist = 0.1f }, 224, 69, 6, 60, paint =>
    {
        var yellow = Color.FromHex("#FFD23F");
        var blue = Color.FromHex("#2B4E8E");
        // The tall yellow fins step backward in their lists, 0.6 to 0.58 above and 0.64 to 0.62
        // below, which undercuts the rear edge into a sickle; sorting the points would lose that
        // shape. The base fill shows only from 0.4 to 0.58, around the yellow stripe.
        paint.Tail(TailShape.Fork, 42, 44, Color.FromHex("#3B5F9E"), notch: 0.28f, hollow: 0.16f)
            .Fin(true, 22, blue, [(0.28f, 0f), (0.31f, 1f), (0.36f, 0.6f), (0.42f, 0.3f), (0.46f, 0f)])
            .Fin(true, 34, yellow, [(0.5f, 0f), (0.54f, 0.8f), (0.6f, 1.05f), (0.58f, 0.5f), (0.62f, 0f)])
            .Fin(false, 32, yellow, [(0.54f, 0f), (0.58f, 0.8f), (0.64f, 1.05f), (0.62f, 0.5f), (0.66f, 0f)])
            .Finlets(true, 0.66f, 0.95f, 6, 8, yellow)
            .Finlets(false, 0.68f, 0.95f, 6, 8, yellow)
            .Fill(Color.FromHex("#7E9CCC"))
            .Band(blue, 0f, 1f, 0f, 0.4f)
            .Belly(Silver, 0.58f)
            .Band(Color.FromHex("#FFE27A"), 0.3f, 0.9f, 0.47f, 0.53f)
            .Finish()
            .Gill(0.26f, 0.05f)
            .SideFin(0.33f, 0.52f, 44, 14, 14, blue);
        paint.Eye(0.14f, 0.38f, 10f)
            .Mouth(14, 0.08f, 4f).Shine(0.2f, 0.14f, 10, 3.5f);
    });
}
