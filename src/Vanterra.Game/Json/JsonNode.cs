using System.Globalization;

namespace Vanterra.Game.Json;

/// <summary>
/// A value of a JSON document in which every scalar is a text. Reading never fails: what is missing, or of another
/// kind, reads as the empty text, 0, false or an empty container.
/// </summary>
public abstract class JsonNode
{
    /// <summary>The deepest nesting that the readers accept.</summary>
    public const int MaxDepth = 64;

    /// <summary>The largest document that the readers accept.</summary>
    public const int MaxBytes = 8 << 20;

    /// <summary>What a member or an element that is not there reads as.</summary>
    public static readonly JsonNode Missing = new JsonScalar("");

    public bool Exists => this != Missing;

    public virtual string Text => "";

    /// <summary>The text, or null for a missing member.</summary>
    public string? TextOrNull => Exists ? Text : null;

    public int Int => int.TryParse(Text, NumberStyles.Any, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public float Float => (float)Math.Clamp(Double, float.MinValue, float.MaxValue);

    public double Double =>
        double.TryParse(Text, NumberStyles.Any, CultureInfo.InvariantCulture, out double value)
        && double.IsFinite(value)
            ? value
            : 0;

    public bool Flag => Text.AsSpan().Trim(" \"").Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>The elements of an array.</summary>
    public virtual IReadOnlyList<JsonNode> Items => [];

    /// <summary>The members of an object, in the order in which their keys were first set.</summary>
    public virtual IReadOnlyList<KeyValuePair<string, JsonNode>> Members => [];

    public virtual JsonNode this[string key]
    {
        get => Missing;
        set => throw new InvalidOperationException($"Only a JSON object can take the member \"{key}\".");
    }

    public JsonNode this[int index] => index >= 0 && index < Items.Count ? Items[index] : Missing;

    public bool Has(string key) => this[key].Exists;

    /// <summary>Sets a member of this object, and returns the object.</summary>
    public JsonNode With(string key, JsonNode value)
    {
        this[key] = value;
        return this;
    }

    /// <summary>The text as a value of an enumeration, by its exact name or its number.</summary>
    /// <exception cref="FormatException">The text names no value.</exception>
    public T Named<T>()
        where T : struct, Enum =>
        NamedOrNull<T>() ?? throw new FormatException($"\"{Text}\" is no value of {typeof(T).Name}.");

    public T? NamedOrNull<T>()
        where T : struct, Enum =>
        !Text.Contains(',') && Enum.TryParse(Text, out T value) && Enum.IsDefined(value) ? value : null;

    /// <exception cref="FormatException">The text is not JSON, or is too deep or too large.</exception>
    public static JsonNode Parse(string text) => JsonText.Read(text);

    /// <summary>The text form, as it goes over the wire.</summary>
    public sealed override string ToString() => JsonText.Write(this);

    public static implicit operator JsonNode(string text) => new JsonScalar(text);

    public static implicit operator JsonNode(bool flag) => flag ? "True" : "False";

    public static implicit operator JsonNode(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static implicit operator JsonNode(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static implicit operator JsonNode(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static implicit operator JsonNode(double number) => number.ToString("G15", CultureInfo.InvariantCulture);
}
