using Vanterra.Desktop;
using Vanterra.Server;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Arguments.Usage);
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
    return 1;
}
