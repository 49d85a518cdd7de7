/*
 * Writes contact sheets of the art and WAV files of the sounds into one folder, with an optional
 * prefix narrowing both.
 */
namespace Vanterra.Playtest.Verbs;

internal sealed class SheetsVerb : IVerb
{
    public string Name => "sheets";
    public string Usage => "DIR [PREFIX]: contact sheets of the art, and the sounds as WAV files";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        // One or two arguments pass; none, or three, throw.
        if (arguments is not [var folder, .. { Length: <= 1 } rest])
            throw new FormatException("Name a folder.");
        string prefix = rest.FirstOrDefault("");
        Console.WriteLine($"{ContactSheets.Write(folder, prefix)} pictures, {SoundFiles.Write(folder, prefix)} sounds");
        return true;
    }
}
