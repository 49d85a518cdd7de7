namespace Vanterra.Server.Tables;

/// <summary>The kinds of plane that a camp trains.</summary>
public enum PlaneKind
{
    Airplane = 1,
    Seaplane,
}
