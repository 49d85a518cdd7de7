using System.Diagnostics;
using System.Globalization;

namespace Vanterra.Playtest.Saving;

/// <summary>
/// Whether the display shows, around a point, what a picture of the model showed there: a way to know that a screen
/// has come to rest before clicking in it, which the log can't tell. Needs ImageMagick.
/// </summary>
internal sealed class ScreenMatch(string folder)
{
    private const double MostDistance = 0.08,
        FarthestNear = 0.2;
    private const int Width = 100,
        Height = 60;

    private readonly string now = Path.Combine(folder, "now.png");

    public string Picture(string name) => Path.Combine(folder, name + ".png");

    public bool Shows(string picture, Vector2 around) => Look() && Distance(picture, around) < MostDistance;

    /// <summary>
    /// Whether the display looks, around a point, more like the first picture than the second: for a button whose
    /// highlight may differ from the model's.
    /// </summary>
    public bool Nearer(string picture, string other, Vector2 around) =>
        Look() && Distance(picture, around) is var near && near < FarthestNear && near < Distance(other, around);

    private bool Look() => Run("import", "-window", "root", now) is not null;

    // The root mean square of the differences, from 0 for the same to 1.
    private double Distance(string picture, Vector2 around)
    {
        int x = Math.Max(0, (int)around.X - Width / 2),
            y = Math.Max(0, (int)around.Y - Height / 2);
        string? distance = Run(
            "convert",
            now,
            Picture(picture),
            "-alpha",
            "off",
            "-crop",
            $"{Width}x{Height}+{x}+{y}",
            "+repage",
            "-metric",
            "RMSE",
            "-compare",
            "-format",
            "%[distortion]",
            "info:"
        );
        return double.TryParse(distance, CultureInfo.InvariantCulture, out double d) ? d : 1;
    }

    private static string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new PlaytestException($"{program} can't be run: {missing.Message}");
        }
    }
}
