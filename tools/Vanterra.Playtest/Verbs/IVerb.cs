namespace Vanterra.Playtest.Verbs;

/// <summary>One job of the tool. It prints its result last.</summary>
internal interface IVerb : INamed
{
    /// <summary>Its arguments and what it does, for the usage text.</summary>
    string Usage { get; }

    /// <summary>The options of its own, beside the tool's; any other is refused.</summary>
    IReadOnlyList<string> Options => [];

    /// <summary>False, or a <see cref="PlaytestException"/>, makes the tool exit non-zero.</summary>
    /// <exception cref="FormatException">The arguments make no sense.</exception>
    bool Execute(string[] arguments, TesterOptions options);
}
