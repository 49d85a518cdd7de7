using Vanterra.Playtest.Verbs;

if (args is not ["sheets", var folder, .. var prefix])
{
    Console.Error.WriteLine("Usage: sheets DIR [NAME-PREFIX]");
    return 2;
}
Console.WriteLine($"{ContactSheets.Write(folder, prefix.FirstOrDefault(""))} pictures");
return 0;
