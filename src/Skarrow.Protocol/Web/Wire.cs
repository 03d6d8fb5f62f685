using System.Text.Json;

namespace Skarrow.Protocol.Web;

public static class Wire
{
    /// <summary>Strict, so that a message which lacks a member is refused instead of being read with a null.</summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };
}
