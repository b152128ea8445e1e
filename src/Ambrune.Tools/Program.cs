/*
 * Ties each command name to the class that carries it out, then lets Spectre.Console.Cli parse the
 * arguments and run the chosen one. What the command's Execute returns becomes the exit status of
 * the process.
 */
using Spectre.Console.Cli;

var app = new CommandApp();
app.Configure(commands =>
{
    // Changes only the name that the help text shows.
    commands.SetApplicationName("./tool");
    commands.AddCommand<CheckCommand>("check").WithDescription("Reports every fault in the content.");
    commands.AddCommand<ShotsCommand>("shots").WithDescription("Saves a picture of every screen and popup.");
    commands.AddCommand<PackCommand>("pack").WithDescription("Encrypts a folder of tables.");
    commands.AddCommand<SoundCommand>("sound").WithDescription("Renders the scores and recipes to Ogg files.");
    commands.AddCommand<StagesCommand>("stages").WithDescription("Makes the stages from the designs and tunes them with the bot.");
    commands.AddCommand<ChartCommand>("chart").WithDescription("Draws how often the bot wins each stage.");
    commands.AddCommand<AutoplayCommand>("autoplay").WithDescription("Lets a bot play stages without a window.");
    commands.AddCommand<BenchCommand>("bench").WithDescription("Times the frames of a busy stage and of every screen.");
    commands.AddCommand<MonkeyCommand>("monkey").WithDescription("Plays the whole game at random and reports what breaks.");
    commands.AddCommand<ReleaseCommand>("release").WithDescription("Makes the archives that players install, one for each platform.");
});
// Spectre by default catches what a command throws, prints it and returns a status other than 0.
return app.Run(args);
