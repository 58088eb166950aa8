using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>How well a tool gathers one resource.</summary>
public sealed class ItemCollectData
{
    [JsonProperty("multiplier")]
    public float multiplier;

    /// <summary>The key of a message that the local player sees when gathering this way.</summary>
    [JsonProperty("message")]
    public string? message;
}
