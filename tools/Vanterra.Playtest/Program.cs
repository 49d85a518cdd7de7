using Vanterra.Playtest.Verbs;

if (args is not ["sheets", var folder, .. var prefix])
{
    Console.Error.WriteLine("Usage: sheets DIR [NAME-PREFIX]");
    return 2;
}
string start = prefix.FirstOrDefault("");
Console.WriteLine($"{ContactSheets.Write(folder, start)} pictures, {SoundFiles.Write(folder, start)} sounds");
return 0;
