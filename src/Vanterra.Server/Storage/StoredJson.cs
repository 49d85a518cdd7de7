using System.Text.Json.Serialization;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;

namespace Vanterra.Server.Storage;

[JsonSerializable(typeof(Player))]
[JsonSerializable(typeof(Target))]
[JsonSerializable(typeof(Battle))]
internal sealed partial class StoredJson : JsonSerializerContext;
