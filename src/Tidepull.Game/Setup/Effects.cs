using System.Numerics;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Art;

namespace Tidepull.Game.Setup;

/// <summary>The particle effects of the fishing loop: splashes, drips, the hit, the super pull and the upgrade sparkle.</summary>
public static class Effects
{
    private const int EffectsOrder = 8;

    /// <summary>Water thrown up where something enters or leaves the water; played once per <see cref="ParticleSystem.Play"/>.</summary>
    public static ParticleSystem Splash(Scene scene, string name, Transform? parent, int count, float speed) =>
        Burst(scene, name, parent, count, system =>
        {
            system.StartLifetime = new FloatRange(0.5f, 0.9f);
            system.StartSpeed = new FloatRange(speed * 0.5f, speed);
            system.StartSize = new FloatRange(0.12f, 0.3f);
            system.GravityModifier = 0.9f;
            system.Shape = ParticleShape.Cone(35f, 90f);
            system.StartColor = Palette.Foam;
            system.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        });

    /// <summary>Drops running off the line where it enters the water during a pull.</summary>
    public static ParticleSystem Drips(Scene scene, Transform? parent) =>
        scene.CreateObject("Water Drips", parent).AddComponent<ParticleSystem>(drips =>
        {
            drips.SortingOrder = EffectsOrder;
            drips.PlayOnAwake = false;
            drips.EmissionRate = 14f;
            drips.StartLifetime = new FloatRange(0.35f, 0.6f);
            drips.StartSpeed = new FloatRange(0.6f, 1.4f);
            drips.StartSize = new FloatRange(0.06f, 0.13f);
            drips.GravityModifier = 0.6f;
            drips.Shape = ParticleShape.Cone(60f, 90f);
            drips.StartColor = Palette.Foam.WithAlpha(0.9f);
            drips.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        });

    /// <summary>The hidden template of the hit burst placed on the target at every pull; each copy hides itself when done.</summary>
    public static GameObject HitTemplate(Scene scene, Transform? parent)
    {
        var hit = Burst(scene, "Hit", parent, 14, system =>
        {
            system.PlayOnAwake = true;
            system.StartLifetime = new FloatRange(0.25f, 0.45f);
            system.StartSpeed = new FloatRange(2.5f, 5f);
            system.StartSize = new FloatRange(0.14f, 0.28f);
            system.Drag = 3f;
            system.Shape = ParticleShape.Circle(0.1f);
            system.StartColor = Palette.Gold;
            system.SizeOverLifetime = FloatCurve.Linear(1f, 0.2f);
            system.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        }).GameObject;
        hit.AddComponent<HideAfter>(hide => hide.seconds = 0.6f);
        hit.SetActive(false);
        return hit;
    }

    /// <summary>A ring of sparks around the angler when a pull rolls a super pull.</summary>
    public static ParticleSystem SuperPull(Scene scene, Transform? parent) =>
        Burst(scene, "Super Pull", parent, 28, system =>
        {
            system.StartLifetime = new FloatRange(0.4f, 0.7f);
            system.StartSpeed = new FloatRange(3f, 6f);
            system.StartSize = new FloatRange(0.16f, 0.32f);
            system.Drag = 2.5f;
            system.Shape = ParticleShape.Circle(0.3f, emitFromEdge: true);
            system.StartColor = Palette.Secondary;
            system.SizeOverLifetime = FloatCurve.Linear(1f, 0f);
            system.ColorOverLifetime = ColorGradient.Linear(Palette.Gold, Palette.Secondary.WithAlpha(0f));
        });

    /// <summary>Green sparkles rising around the angler after an upgrade.</summary>
    public static ParticleSystem Upgrade(Scene scene, Transform? parent) =>
        Burst(scene, "Upgrade", parent, 24, system =>
        {
            system.StartLifetime = new FloatRange(0.6f, 1.1f);
            system.StartSpeed = new FloatRange(1f, 2.5f);
            system.StartSize = new FloatRange(0.12f, 0.26f);
            system.GravityModifier = -0.2f;
            system.Shape = ParticleShape.Box(new Vector2(1.4f, 0.4f));
            system.StartColor = Palette.Primary;
            system.ColorOverLifetime = ColorGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        });

    private static ParticleSystem Burst(Scene scene, string name, Transform? parent, int count, Action<ParticleSystem> look) =>
        scene.CreateObject(name, parent).AddComponent<ParticleSystem>(system =>
        {
            system.SortingOrder = EffectsOrder;
            system.PlayOnAwake = false;
            system.Looping = false;
            system.Duration = 0.1f;
            system.EmissionRate = 0f;
            system.Bursts = [new ParticleBurst(0f, count)];
            look(system);
        });
}
