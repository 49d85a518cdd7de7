/*
 * Connects two checkboxes to MultiplayerSettings and two buttons to the current user's stock, and
 * prints the raster cell under the pointer with the number of calls. Start wires the controls
 * once, and Frame keeps the readout current.
 */
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens;

/// <summary>A developer's switches and readout, shown only with the setting "debug". The server ignores them all.</summary>
public sealed class CampDebugPanel : Component
{
    private const int TopUp = 100;

    /// <summary>
    /// Null until the first frame, which therefore differs from any reading and writes the text.
    /// </summary>
    private (int Column, int Row, int Calls)? shown;

    public required TextMesh DebugText { get; init; }
    public required Checkbox EverythingFree { get; init; }
    public required Checkbox Everything5Sec { get; init; }
    public required MyButton ButtonAddGold { get; init; }
    public required MyButton ButtonAddOil { get; init; }

    protected override void Start()
    {
        Object.Active = MultiplayerSettings.DebugBuild;
        // The box takes the stored value before the handler is added, so showing it doesn't write
        // the setting back.
        EverythingFree.Check(MultiplayerSettings.EverythingFree);
        EverythingFree.Change += on => MultiplayerSettings.EverythingFree = on;
        Everything5Sec.Check(MultiplayerSettings.Everything5Sec);
        Everything5Sec.Change += on => MultiplayerSettings.Everything5Sec = on;
        ButtonAddGold.Click += _ => UserManager.CurrentUser.Gold += TopUp;
        ButtonAddOil.Click += _ => UserManager.CurrentUser.Oil += TopUp;
    }

    protected override void Frame()
    {
        var point = Input.PointerInWorld;
        var now = (
            Column: MultiplayerSettings.UnitToRaster(point.X),
            Row: MultiplayerSettings.UnitToRaster(point.Y),
            Calls: Multiplayer.CallCount
        );
        // The tuples compare by value, so the text is built again only when the cell or the count
        // changes.
        if (now != shown)
            DebugText.Text = $"({now.Column}, {now.Row})\n{now.Calls} calls ";
        shown = now;
    }
}
