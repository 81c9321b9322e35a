using Microsoft.Xna.Framework.Graphics;

namespace Stargarden.Workbench;

/// <summary>Photographs worlds with the game's own renderer, and joins the photographs into one picture.</summary>
internal sealed class Studio : Xna.Game
{
    private readonly DrawList frame = new();
    private readonly RenderTarget2D target;
    private readonly List<Xna.Color[]> photographs = [];

    public Studio(int width)
    {
        _ = new Xna.GraphicsDeviceManager(this) { GraphicsProfile = GraphicsProfile.HiDef, PreferredBackBufferWidth = 64, PreferredBackBufferHeight = 64 };
        RunOneFrame();
        target = new(GraphicsDevice, width, width * 9 / 16);
        Renderer = new(GraphicsDevice, Fonts.Find());
    }

    public FrameRenderer Renderer { get; }

    public void Render(World world)
    {
        GraphicsDevice.SetRenderTarget(target);
        GraphicsDevice.Clear(Xna.Color.Black);
        world.Draw(frame);
        Renderer.Draw(frame);
    }

    /// <summary>Waits until the device has drawn all that it was given, by asking for a pixel of it.</summary>
    public void Finish() => GraphicsDevice.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new Xna.Color[1], 0, 1);

    public void Photograph(World world)
    {
        Render(world);
        GraphicsDevice.SetRenderTarget(null);
        photographs.Add(new Xna.Color[target.Width * target.Height]);
        target.GetData(photographs[^1]);
    }

    /// <summary>Writes the photographs taken so far as one PNG file, in rows.</summary>
    public void Save(string path, int columns = 1)
    {
        columns = Math.Min(columns, photographs.Count);
        using var sheet = new Texture2D(GraphicsDevice, target.Width * columns, target.Height * ((photographs.Count + columns - 1) / columns));
        foreach (var (i, pixels) in photographs.Index())
        {
            sheet.SetData(0, new Xna.Rectangle(i % columns * target.Width, i / columns * target.Height, target.Width, target.Height), pixels, 0, pixels.Length);
        }

        using var file = File.Create(path);
        sheet.SaveAsPng(file, sheet.Width, sheet.Height);
        photographs.Clear();
    }
}
