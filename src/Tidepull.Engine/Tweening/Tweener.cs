namespace Tidepull.Engine.Tweening;

/// <summary>
/// A tween of one value (a float, <see cref="System.Numerics.Vector2"/>, <see cref="System.Numerics.Vector3"/> or
/// <see cref="Rendering.Color"/>) read through a getter and set through a setter. Create one with <see cref="Tween.To(Func{float}, Action{float}, float, float)"/>
/// and its overloads; the default ease is <see cref="Ease.OutQuad"/>.
/// </summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly ValueMath<T> math;
    private T target;
    private bool fromTarget;
    private bool relative;
    private T change;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, ValueMath<T> math) : base(duration, Ease.OutQuad)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.math = math;
        target = end;
    }

    /// <summary>The value the first play starts from; known once the tween has started.</summary>
    public T StartValue { get; private set; }

    /// <summary>The value the first play ends at; known once the tween has started.</summary>
    public T EndValue { get; private set; }

    /// <summary>
    /// Makes <paramref name="end"/> the end value (read as with the one given at creation) from the next start: a tween
    /// that has not started yet, or one that is restarted.
    /// </summary>
    public Tweener<T> ChangeEndValue(T end)
    {
        target = end;
        return this;
    }

    /// <summary>Plays the other way: from the given end value to the value the tween finds when it starts.</summary>
    public Tweener<T> From()
    {
        EnsureTimingOpen();
        fromTarget = true;
        return this;
    }

    /// <summary>Reads the given end value as a change added to the value the tween finds when it starts.</summary>
    public Tweener<T> SetRelative()
    {
        EnsureTimingOpen();
        relative = true;
        return this;
    }

    private protected override void OnBegin()
    {
        var current = getter();
        var other = relative ? math.Add(current, target) : target;
        StartValue = fromTarget ? other : current;
        EndValue = fromTarget ? current : other;
        change = math.Subtract(EndValue, StartValue);
    }

    private protected override void Render(float playhead, int playIndex)
    {
        var value = math.Lerp(StartValue, EndValue, Progress(playhead));
        if (LoopType == LoopType.Incremental && playIndex > 0) value = math.Add(value, math.Scale(change, playIndex));
        setter(value);
    }
}
