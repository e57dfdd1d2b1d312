using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tolvenak.Common.Runtime;

/// <summary>An inbox message whose body is any JSON value. The game has no inbox yet: it is kept with the inbox models.</summary>
public sealed class UntypedMessage : Message
{
    [JsonProperty("body")]
    public JToken? Body { get; set; }
}
