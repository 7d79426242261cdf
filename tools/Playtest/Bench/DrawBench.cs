using System.Diagnostics;
using SkiaSharp;

namespace Lanterndeep.Playtest.Bench;

/// <summary>The cost of whole frames in the desktop program's own window, with sound being mixed.</summary>
internal static class DrawBench
{
    private const int SiegeFrames = 900;
    private const int WarmUpFrames = 120;
    private const int Rounds = 45;
    private const int ZoomRounds = 8;
    private const int FramesPerRound = 10;
    private const int ZoomNotches = 12;
    private const int FramesPerNotch = 5;
    private const float ZoomPerFrame = 0.998f;

    public static void Run(BenchReport report, string region, string folder, Vector2Int? size)
    {
        using var window = new BenchWindow(folder, "bench.log", size);
        BenchWindow.MixingSpeaker speaker = window.Speaker;
        using var game = new GameDriver(window.Simulated());
        var colony = new BusyColony(game, region);
        for (int frame = 0; frame < SiegeFrames; frame++)
        {
            colony.Sustain();
            game.Step();
            speaker.Listen();
        }

        var bareLoop = new BareLoop();
        Repeat(WarmUpFrames, Play, new Timings());
        (double played, double bare) = Compare(Play, Rounds);
        report.Add("draw_ms", played);
        report.Add("bare_loop_ms", bare);
        report.Add("draw_ratio", played / bare, limit: 1.5);

        // While the view zooms, the scenery's picture is stretched, and painted again now and then. That lasts for
        // moments, and has no limit.
        (played, bare) = Compare(Zoom, ZoomRounds);
        report.Add("draw_ratio_zooming", played / bare);

        // The yardstick's own picture of the window is no part of the game's memory.
        bareLoop.Dispose();

        // Memory is at its highest once every cave has been seen, from afar and from close by.
        foreach (Cave cave in Hub.cavesLogic.caves)
        {
            game.Enter(cave.caveSpec.id);
            for (int notch = 0; notch < ZoomNotches; notch++)
            {
                game.TurnWheel(1);
                Repeat(FramesPerNotch, Play, new Timings());
            }
        }

        using var process = Process.GetCurrentProcess();
        report.Add("memory_mb", process.PeakWorkingSet64 >> 20, limit: 600);

        void Play(SKCanvas canvas)
        {
            colony.Sustain();
            game.Step();
            speaker.Listen();
            game.Runtime.Draw(canvas);
        }

        void Zoom(SKCanvas canvas)
        {
            Camera.Main!.OrthographicSize *= ZoomPerFrame;
            Play(canvas);
        }

        // The two take turns, so that whatever else the computer is doing slows both alike.
        (double Game, double Bare) Compare(Action<SKCanvas> draw, int rounds)
        {
            (Timings ours, Timings yardstick) = (new(), new());
            for (int round = 0; round < rounds; round++)
            {
                Repeat(FramesPerRound, draw, ours);
                Repeat(FramesPerRound, canvas => bareLoop.Draw(canvas, window.Window.Size), yardstick);
            }

            return (ours.Median, yardstick.Median);
        }

        void Repeat(int frames, Action<SKCanvas> draw, Timings times)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                times.Take(() => window.Show(draw));
            }
        }
    }
}
