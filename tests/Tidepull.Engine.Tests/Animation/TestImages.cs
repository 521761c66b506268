using System.Collections.Concurrent;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Tests.Animation;

/// <summary>One blank sprite per name, so tests can name the image an attachment shows.</summary>
internal static class TestImages
{
    private static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    public static Sprite Named(string name) => ByName.GetOrAdd(name, static n => new Sprite(n, VectorDrawing.Create(10, 10).Build()));
}
