namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>How a <see cref="Fitting"/> is meant to move.</summary>
public enum Motion
{
    Still,

    /// <summary>Loops through its frames, about eight a second.</summary>
    Flutter,

    /// <summary>Turns about its pivot, about a quarter turn a second.</summary>
    Spin,

    /// <summary>Nods about its pivot, some 12 degrees to each side in two seconds.</summary>
    Rock,

    /// <summary>A gun barrel: it points along its own x axis and fires from its muzzle.</summary>
    Aim,
}
