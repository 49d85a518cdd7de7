/*
 * Answers a lone --help or -h with the usage text, otherwise plays the game, and turns a
 * StartupException into exit code 1.
 */
using Vanterra.Desktop;
using Vanterra.Desktop.Windowing;
using Vanterra.Server;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Arguments.Usage);
    Window.Tell(Arguments.Usage, isProblem: false);
    return 0;
}
try
{
    DesktopGame.Play(Arguments.Parse(args));
    return 0;
}
catch (StartupException obstacle)
{
    Console.Error.WriteLine(obstacle.Message);
    Window.Tell(obstacle.Message, isProblem: true);
    return 1;
}
