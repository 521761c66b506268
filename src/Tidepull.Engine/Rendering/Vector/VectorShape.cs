using System.Numerics;

namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// One painted outline of a drawing. <see cref="Transform"/> maps the path's own pixels onto the canvas;
/// it also moves the gradient and scales the stroke with the shape.
/// </summary>
public sealed record VectorShape(VectorPath Path, Paint Paint, Matrix3x2 Transform);
