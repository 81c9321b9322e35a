/*
 * Gathers polygons into one vertex and one index array, and sends them to the device when the
 * texture changes, the vertices run out or Flush is called. A frame is Begin, any number of Add,
 * then a last Flush, without which the tail of the frame would not appear. Polygons come out in
 * the order they were added, so later ones cover earlier ones.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Stargarden.Desktop;

/// <summary>A corner of a textured polygon, in pixels of the viewport.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>Collects convex polygons and draws them with one call for each run on the same texture.</summary>
internal sealed class PolygonBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Indices are signed 16-bit numbers, so this must not exceed 32768.
    /// </summary>
    private const int Capacity = 32000;

    private readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity];
    /// <summary>
    /// A polygon of n corners needs 3(n - 2) indices, so the vertices run out first and only they
    /// need checking.
    /// </summary>
    private readonly short[] indices = new short[Capacity * 3];
    private int vertexCount;
    private int indexCount;
    private Texture2D? texture;

    public int DrawCalls { get; private set; }

    public int Polygons { get; private set; }

    /// <summary>Is shown every polygon, for measuring.</summary>
    public Action<Texture2D, ReadOnlySpan<Corner>, Xna.Color>? Observer { get; set; }

    public void Begin()
    {
        (DrawCalls, Polygons) = (0, 0);
        // Positions are viewport pixels, with (0, 0) at the top left and y pointing down.
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, device.Viewport.Width, device.Viewport.Height, 0, 0, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void Add(Texture2D from, ReadOnlySpan<Corner> corners, Xna.Color color)
    {
        if (from != texture || vertexCount + corners.Length > Capacity)
        {
            // This must come before the new texture is stored, since Flush draws with the stored
            // one.
            Flush();
            texture = from;
        }

        // A fan from the first corner, which is why polygons must be convex: four corners give
        // 0-1-2 and 0-2-3. It runs before the vertices are added, while vertexCount is still the
        // index of that first corner.
        for (var i = 2; i < corners.Length; i++)
        {
            indices[indexCount++] = (short)vertexCount;
            indices[indexCount++] = (short)(vertexCount + i - 1);
            indices[indexCount++] = (short)(vertexCount + i);
        }

        foreach (var (position, uv) in corners)
        {
            vertices[vertexCount++] = new(new(position.X, position.Y, 0), color, new(uv.X, uv.Y));
        }

        Polygons++;
        Observer?.Invoke(from, corners, color);
    }

    public void Flush()
    {
        if (indexCount > 0)
        {
            effect.Texture = texture;
            // Apply passes the effect's settings to the device, so it has to follow the change of
            // texture.
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
            DrawCalls++;
        }

        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose() => effect.Dispose();
}
