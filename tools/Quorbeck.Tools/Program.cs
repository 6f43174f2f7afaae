/*
 * Finds the command whose name equals the first argument, hands it the remaining arguments and
 * exits with the code it returns. With no argument or an unknown name, it lists the commands on
 * the error stream and exits with Command.BadUsage. One table serves both the lookup and the
 * listing, so a row added there is enough for both.
 */
using Quorbeck.Tools;

Command[] commands =
[
    new("tour", "DIR [WIDTHxHEIGHT] [chapter...]", "Plays through the game and writes a picture of every screen.", Tour.Run),
    new("bench", "[RUNS]", "Measures frames, taps, start-up, the album, the processor at rest, a large profile and memory in a real window; each figure is the median of RUNS, 3 unless given.", Bench.Run),
    new("gallery", "[WIDTHxHEIGHT]", "Opens the window on the gallery of every pop-up and widget, with a throw-away profile.", Gallery.Run),
    new("killtest", "KILLS", "Kills the game in its window while it saves and takes photos, again and again, and checks that every launch holds what the file held at the kill, photos too.", KillTest.Run),
    new("soak", "SEEDS", "Lets a random player play each seed for 30 game minutes, and names the seeds on which the game failed.", Soak.Run),
    new("wardrobe", "DIR", "Writes contact sheets of every item, every theme and some random outfits.", WardrobeSheets.Run),
];

if (Array.Find(commands, command => command.Name == args.FirstOrDefault()) is { } chosen)
{
    // A match means there is a first argument, so the slice cannot fail; a name on its own passes
    // on an empty array.
    return chosen.Execute(args[1..]);
}

Console.Error.WriteLine("Commands:");
foreach (var command in commands)
{
    Console.Error.WriteLine($"  {command.Name} {command.Arguments}\n      {command.Summary}");
}

return Command.BadUsage;
