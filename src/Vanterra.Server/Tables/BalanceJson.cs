using System.Text.Json.Serialization;

namespace Vanterra.Server.Tables;

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(Dictionary<BuildingType, BuildingTable>), TypeInfoPropertyName = "Buildings")]
[JsonSerializable(typeof(Dictionary<PlaneKind, RankTable>), TypeInfoPropertyName = "Squadron")]
[JsonSerializable(typeof(Dictionary<string, MissionPlane>), TypeInfoPropertyName = "Planes")]
[JsonSerializable(typeof(Dictionary<string, AchievementReward>), TypeInfoPropertyName = "Achievements")]
[JsonSerializable(typeof(Rival[]), TypeInfoPropertyName = "Rivals")]
[JsonSerializable(typeof(CampTable))]
internal sealed partial class BalanceJson : JsonSerializerContext;
