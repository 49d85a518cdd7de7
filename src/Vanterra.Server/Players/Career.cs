namespace Vanterra.Server.Players;

/// <summary>The part of a player that the game decides and the server only keeps: missions, money, planes.</summary>
public sealed class Career
{
    public int Money { get; set; }
    public int ProgressState { get; set; }
    public int CampTutorialState { get; set; }
    public int Avatar { get; set; }
    public int PlaneType { get; set; }
    public int MaxLevel { get; set; }
    public int Status { get; set; }
    public int KilledAirplanes { get; set; }
    public int KilledCannons { get; set; }
    public int KilledBalloons { get; set; }
    public List<HangarPlane> Planes { get; set; } = [];

    /// <summary>By mission, counted from 0.</summary>
    public Dictionary<int, int> HighScores { get; set; } = [];

    /// <summary>Switches and platform ids that no rule looks at, by their key on the wire.</summary>
    public Dictionary<string, string> Notes { get; set; } = [];

    public HangarPlane? Plane(int type) => Planes.Find(plane => plane.Type == type);

    /// <summary>Nothing has been played yet, as after a fresh install.</summary>
    public bool IsBlank() => ProgressState == 0 && MaxLevel <= 1 && !Planes.Exists(plane => plane.Bought);
}
