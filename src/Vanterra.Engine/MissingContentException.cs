/*
 * Builds its message from the kind and name of the missing content.
 */
namespace Vanterra.Engine;

public sealed class MissingContentException(string kind, string name)
    : Exception($"The game has no {kind} named \"{name}\".");
