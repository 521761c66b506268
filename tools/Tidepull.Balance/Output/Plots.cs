using ScottPlot;
using Tidepull.Balance.Recording;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Output;

/// <summary>The run's three pictures, drawn from its timeline: resources on a log scale, the level and the objects unlocked over time.</summary>
internal static class Plots
{
    public const string ResourcesFile = "resources.png", LevelFile = "level.png", ObjectsFile = "objects.png";

    private const int Width = 1200, Height = 700;

    public static void WriteAll(string directory, TimelineRecorder timeline, string title)
    {
        ArgumentNullException.ThrowIfNull(timeline);
        var time = TimeAxis.For(timeline.Rows.Count);
        WriteResources(Path.Combine(directory, ResourcesFile), timeline, time, title);
        WriteSteps(Path.Combine(directory, LevelFile), timeline, time, title + ": player level", "level (Lv.)", row => row.Level);
        WriteSteps(Path.Combine(directory, ObjectsFile), timeline, time, title + ": objects unlocked", "objects unlocked", row => row.ObjectsUnlocked);
    }

    /// <summary>Each resource's balance, as log10 on the axis with tick labels in the game's short form; empty balances are left out.</summary>
    private static void WriteResources(string path, TimelineRecorder timeline, TimeAxis time, string title)
    {
        var plot = NewPlot(title + ": resources held (log scale)", time, "amount held");
        var highest = 1.0;
        for (var r = 0; r < timeline.ResourceNames.Length; r++)
        {
            var xs = new List<double>();
            var ys = new List<double>();
            foreach (var row in timeline.Rows)
            {
                if (row.Resources[r] < 1) continue;
                xs.Add(time.Of(row.Minute));
                ys.Add(Math.Log10(row.Resources[r]));
                highest = Math.Max(highest, ys[^1]);
            }
            var line = plot.Add.ScatterLine(xs, ys);
            line.LegendText = timeline.ResourceNames[r];
            line.LineWidth = 2;
        }
        var ticks = new ScottPlot.TickGenerators.NumericAutomatic
        {
            MinorTickGenerator = new ScottPlot.TickGenerators.LogMinorTickGenerator(),
            IntegerTicksOnly = true,
            // The game's short form, without the decimal that powers of ten never need: 1K, 100T.
            LabelFormatter = exponent => new BigNumber(Math.Pow(10, exponent)).ToString("F0").Replace(".0", "", StringComparison.Ordinal),
        };
        plot.Axes.Left.TickGenerator = ticks;
        plot.Axes.SetLimits(0, time.Of(timeline.Rows.Count), 0, Math.Ceiling(highest) + 0.2);
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, Width, Height);
    }

    private static void WriteSteps(string path, TimelineRecorder timeline, TimeAxis time, string title, string label, Func<TimelineRow, int> value)
    {
        var plot = NewPlot(title, time, label);
        var xs = new double[timeline.Rows.Count + 1];
        var ys = new double[timeline.Rows.Count + 1];
        // The run starts at level 1 with one object, before the first minute's row.
        ys[0] = 1;
        for (var i = 0; i < timeline.Rows.Count; i++)
        {
            xs[i + 1] = time.Of(timeline.Rows[i].Minute);
            ys[i + 1] = value(timeline.Rows[i]);
        }
        var line = plot.Add.ScatterLine(xs, ys);
        line.ConnectStyle = ConnectStyle.StepHorizontal;
        line.LineWidth = 2;
        plot.Axes.SetLimits(0, time.Of(timeline.Rows.Count), 0, Math.Max(2, ys.Max() * 1.05));
        plot.SavePng(path, Width, Height);
    }

    private static Plot NewPlot(string title, TimeAxis time, string yLabel)
    {
        var plot = new Plot();
        plot.Title(title);
        plot.XLabel(time.Label);
        plot.YLabel(yLabel);
        return plot;
    }

    /// <summary>Minutes for runs of up to two hours, hours beyond.</summary>
    private readonly record struct TimeAxis(double MinutesPerUnit, string Label)
    {
        public static TimeAxis For(int minutes) => minutes <= 120 ? new(1, "minutes of play") : new(60, "hours of play");

        public double Of(int minute) => minute / MinutesPerUnit;
    }
}
