using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Sound;

/// <summary>A fader that sources play through. Its level, in decibels, is exposed as a named parameter.</summary>
public sealed class AudioMixer(string levelParameter) : DataAsset
{
    /// <summary>The level at and below which nothing is heard.</summary>
    public const float Silence = -80;

    public float Decibels { get; private set; }

    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);

    public void SetFloat(string parameter, float value) =>
        Decibels = parameter == levelParameter
            ? value
            : throw new ArgumentException($"The mixer exposes no parameter {parameter}.", nameof(parameter));
}
