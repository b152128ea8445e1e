using Spectre.Console.Cli;

var app = new CommandApp();
app.Configure(commands =>
{
    commands.SetApplicationName("./tool");
    commands.AddCommand<PackCommand>("pack").WithDescription("Encrypts a folder of tables.");
});
return app.Run(args);
