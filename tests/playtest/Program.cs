/*
 * Sets up the command line: four commands, play, monkey, bench and frames, each with an action
 * that reads its parsed options and hands them to the Run method of one class. The number that Run
 * returns becomes the exit code of the process.
 */
using System.CommandLine;
using PocketClinic.Playtest;

// One option object serves both play and monkey, so a change to its default changes both.
var seed = new Option<int>("--seed") { Description = "The seed of the game's dice.", DefaultValueFactory = _ => 1 };

var names = new Argument<string[]>("NAME")
{
    Description = "Journeys to play; * matches, and 'all' is all.",
    Arity = ArgumentArity.OneOrMore,
};
var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
// Has no default: left out, it reads as null, and play then draws nothing.
var shots = new Option<string>("--shots")
{
    Description = "Draw each step into DIR/NAME/NN-step.png.",
    HelpName = "DIR",
};
var window = new Option<string>("--window")
{
    Description = "The size of the window that draws the shots, as WIDTHxHEIGHT; they keep its pixels.",
    HelpName = "SIZE",
    DefaultValueFactory = _ => $"{Canvas.Width}x{Canvas.Height}",
};
var play = new Command("play", "Plays journeys from the launch, by pointer and keys alone.")
{
    names,
    seed,
    fps,
    shots,
    window,
};
play.SetAction(given =>
    PlayCommand.Run(
        given.GetRequiredValue(names),
        given.GetValue(seed),
        given.GetValue(fps),
        given.GetValue(shots),
        given.GetRequiredValue(window)
    )
);

var events = new Option<int>("--events")
{
    Description = "How many presses, drags and keys.",
    DefaultValueFactory = _ => 20_000,
};
var monkey = new Command("monkey", "Presses, drags and types at random, starting from every scene.") { seed, events };
monkey.SetAction(given => Monkey.Run(given.GetValue(seed), given.GetValue(events)));

var json = new Option<bool>("--json") { Description = "Print the figures as JSON." };
// Separate from the argument of play, which demands at least one name; here none means the usual
// journeys.
var measured = new Argument<string[]>("NAME")
{
    Description = "Journeys to measure.",
    DefaultValueFactory = _ => Benchmark.UsualJourneys,
};
var bench = new Command("bench", "Measures every scene's frames against one full-screen picture.") { measured, json };
// Benchmark.Run returns 0 whatever it measures, so slow frames show in the figures and not in the
// exit code.
bench.SetAction(given => Benchmark.Run(given.GetRequiredValue(measured), given.GetValue(json)));

var played = new Argument<string[]>("NAME")
{
    Description = "Journeys to play.",
    DefaultValueFactory = _ => FrameCheck.UsualJourneys,
};
var frames = new Command("frames", "Checks that every frame looks as it would drawn whole, as if it were the first.")
{
    played,
};
// Gives 1 when a checked frame differs from its whole drawing in more pixels than FrameCheck
// allows for ties.
frames.SetAction(given => FrameCheck.Run(given.GetRequiredValue(played)));

return new RootCommand("The scripted player of Pocket Clinic.") { play, monkey, bench, frames }
    .Parse(args)
    .Invoke();
