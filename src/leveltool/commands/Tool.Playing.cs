/*
 * Builds the commands that send a level through LevelSession, either without a window, for a
 * result or a picture, or in one. A route name becomes a Playthrough by way of RouteOf, together
 * with the lag in ticks, and the session plays it and leaves a report for RunPrinter to put into
 * words. Only the run command judges the route by its exit code; the other two return 0 whether it
 * won or not.
 */
using System.CommandLine;

namespace Quirkvat.LevelTool;

// The commands that play a level, and change nothing.
public sealed partial class Tool
{
    private const string RouteHelp = "A route file, or the name of one in the level's folder, such as fast";

    /// <summary>
    /// One option object serves all three commands and is also the key by which each reads its
    /// value. With no route to play, the lag has no effect.
    /// </summary>
    private readonly Option<int> _lag = Whole(
        "--lag",
        "TICKS",
        "Land each change of keys this many ticks late",
        0,
        600,
        0
    );

    private Command RunCommand()
    {
        var route = Opt<string>("--route", "FILE", RouteHelp);
        route.Required = true;
        var trace = new Option<bool>("--trace") { Description = "Print the run, with all that happens in it" };
        // Exactly one number above zero is accepted: 0.25 passes, while 0 and 1,2 are refused.
        var every = Numbers("--every", "SECONDS", "The interval of the trace; else 0.5", numbers => numbers is [> 0]);
        var frames = Opt<string>("--frames", "DIR", "Save frames of play here");
        // Min cannot meet an empty list here, because splitting the text gives at least one word.
        var times = Numbers(
            "--at",
            "SECONDS,…",
            "The times of those frames; else every 2 s",
            numbers => numbers.Min() >= 0
        );
        return OnLevel(
            "run",
            "Play a route without a window. The last line is the result, as JSON.",
            [route, _lag, trace, every, frames, times],
            (level, given) =>
            {
                var run = new Playthrough(RouteOf(level, given.GetRequiredValue(route)), given.GetValue(_lag));
                // Without --frames there is no film, and any times given with --at go unused. The
                // film is tied to this very Playthrough, so the same object must go to
                // LevelSession.Play below.
                var film = given.GetValue(frames) is { } folder ? new Film(run, folder, given.GetValue(times)) : null;
                var report = LevelSession.Play(level.Name, level.Load(), run, film is null ? null : film.Shoot);
                // An interval is enough to ask for the trace, even without --trace, and it wins
                // over the half second when both are given.
                if (given.GetValue(every) is [var interval])
                    RunPrinter.Trace(_output, report, interval);
                else if (given.GetValue(trace))
                    RunPrinter.Trace(_output, report, 0.5f);
                // The summary has to stay the last thing printed, since the command promises its
                // result on the last line.
                RunPrinter.Summary(_output, report);
                return report.Won ? 0 : FallsShort;
            }
        );
    }

    private Command PictureCommand()
    {
        var output = Opt<string>("--output", "FILE.png", "Where to save the picture");
        output.Aliases.Add("-o");
        output.Required = true;
        var route = Opt<string>("--route", "FILE", RouteHelp);
        // The edges must be in order: 0,0,20,10 is taken, but 20,0,0,10 is refused because its
        // left edge is not below its right one.
        var area = Numbers(
            "--area",
            "LEFT,BOTTOM,RIGHT,TOP",
            "Draw only this part",
            edges => edges.Length == 4 && edges[0] < edges[2] && edges[1] < edges[3]
        );
        var size = Whole("--size", "PIXELS", "The picture's longer side", 100, 8000, 2000);
        var clean = new Option<bool>("--clean") { Description = "Draw the backdrop, and no coordinates or marks" };
        return OnLevel(
            "picture",
            "Draw the whole level with its coordinates and marks, and a route's path.",
            [output, route, _lag, area, size, clean],
            (level, given) =>
            {
                var file = level.Load();
                // Without a route nothing is played, Run stays null, and the picture shows the
                // level alone.
                var run = given.GetValue(route) is { } name
                    ? LevelSession.Play(level.Name, file, new Playthrough(RouteOf(level, name), given.GetValue(_lag)))
                    : null;
                new LevelPicture(level.Name, file)
                {
                    Area = given.GetValue(area) is [var left, var bottom, var right, var top]
                        ? new Rect(new(left, bottom), new(right, top))
                        : null,
                    Size = given.GetValue(size),
                    Clean = given.GetValue(clean),
                    Run = run,
                }.Save(given.GetRequiredValue(output));
                if (run is not null)
                    RunPrinter.Summary(_output, run);
                return 0;
            }
        );
    }

    private Command PlayCommand()
    {
        var route = Opt<string>("--route", "FILE", RouteHelp);
        return OnLevel(
            "play",
            "Open the level in the window, with a throw-away data folder, to play it or to watch a route.",
            [route, _lag],
            (level, given) =>
            {
                // A null run leaves the keys to whoever sits at the window.
                var run = given.GetValue(route) is { } name
                    ? new Playthrough(RouteOf(level, name), given.GetValue(_lag))
                    : null;
                LevelSession.PlayInWindow(level.Name, level.Load(), run);
                // The pattern is false both for no run and for one that has not ended, so a report
                // is read only once the route is over.
                if (run is { IsOver: true })
                    RunPrinter.Summary(_output, run.Report);
                return 0;
            }
        );
    }
}
