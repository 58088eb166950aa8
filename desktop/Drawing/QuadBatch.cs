using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>Gathers quads that follow each other on one texture, and draws them in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int MostQuads = 2048;

    private static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, MostQuads)
           from corner in new[] { 0, 1, 2, 2, 1, 3 }
           select (short)((4 * quad) + corner),
    ];

    private readonly SpriteEffect _effect = new(device);
    private readonly VertexPositionColorTexture[] _corners = new VertexPositionColorTexture[4 * MostQuads];
    private int _quads;
    private Texture2D? _texture;
    private SamplerState? _sampler;
    private bool _opaque;

    /// <summary>Where the quads that are added are marked, if anywhere.</summary>
    public TileMask? Marking { get; set; }

    /// <param name="texture">What is shown.</param>
    /// <param name="sampler">How it is read.</param>
    /// <param name="source">From the texture's point at the quad's lower left to the one at its upper right.</param>
    /// <param name="corners">Where the source's corners go.</param>
    /// <param name="tint">Multiplied into the texture.</param>
    /// <param name="opaque">Whether every pixel drawn is opaque, so that blending would only cost time.</param>
    public void Add(Texture2D texture, SamplerState sampler, Rect source, in Corners corners, Color tint, bool opaque = false)
    {
        if (texture != _texture || sampler != _sampler || opaque != _opaque || _quads == MostQuads)
        {
            Flush();
            (_texture, _sampler, _opaque) = (texture, sampler, opaque);
        }

        var opacity = Math.Clamp(tint.A, 0, 1);
        var color = new Xna.Color(tint.R * opacity, tint.G * opacity, tint.B * opacity, opacity);
        var height = device.Viewport.Height;
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            var position = corners[i];
            _corners[(4 * _quads) + i] = new VertexPositionColorTexture(
                new Xna.Vector3(position.X, height - position.Y, 0), color, source.Min + (corner * source.Size));
        }

        _quads++;
        Marking?.Mark(corners.Lowest, corners.Highest);
    }

    public void Flush()
    {
        if (_quads == 0)
        {
            return;
        }

        // A software rasteriser spends much of a frame reading back what it blends over.
        device.BlendState = _opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        _effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = _texture;
        device.SamplerStates[0] = _sampler;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _corners, 0, 4 * _quads, Indices, 0, 2 * _quads);
        _quads = 0;
    }

    public void Dispose() => _effect.Dispose();
}
