/*
 * Measures drawing time on one Studio that both benches share. MeasureFirstSights times the
 * building and rendering of each exhibit alone after the renderer has been told to forget, then
 * reports the average and the worst. MeasureCrowd runs a battle, records each quad that the
 * renderer emits for one frame, and replays that list through a plain SpriteBatch as a baseline.
 * The battle stands still after its run, so both ways of drawing show the same moment.
 */
using Microsoft.Xna.Framework.Graphics;
using static Stargarden.Workbench.BenchCommand;

namespace Stargarden.Workbench;

/// <summary>What drawing costs: a crowded frame against the least that the same quads could cost, and a kind's first appearance.</summary>
internal static class FrameBench
{
    private const int Rounds = 30;
    private const int SightRounds = 5;

    public static void Measure()
    {
        using var studio = new Studio(1920);
        MeasureFirstSights(studio);
        MeasureCrowd(studio);
    }

    /// <summary>Each kind alone, with its art parsed, as it is soon after the start, and not yet painted.</summary>
    private static void MeasureFirstSights(Studio studio)
    {
        using var preloader = new ArtPreloader();
        preloader.Work.Wait();
        using var driver = new Driver(scenes: [new("blank", () => { })]);
        // An exhibit counts with its fastest round: 9, 4, 5, 4 and 6 ms give 4. Loading,
        // forgetting and Finish come before the clock starts, so the figure holds only the rig's
        // construction and one Render.
        var times = Exhibit.All.Select(exhibit => Enumerable.Range(0, SightRounds).Min(_ =>
        {
            driver.Load("blank");
            studio.Renderer.Forget();
            studio.Finish();
            return Milliseconds(() =>
            {
                exhibit.AddRigTo(new Node(exhibit.Name)).Silent = true;
                studio.Render(driver.World);
            });
        })).ToList();
        Report("first_sight_ms", times.Average());
        Report("first_sight_ms_worst", times.Max());
    }

    private static void MeasureCrowd(Studio studio)
    {
        using var crowd = new Crowd(zombies: 200);
        crowd.Run(10);
        studio.Renderer.Forget();
        List<Quad> quads = [];
        // The observer listens for this one frame alone; left in place, it would lengthen the list
        // and slow the timed rounds.
        studio.Renderer.Batch.Observer = (texture, corners, color) => quads.Add(Quad.Of(texture, corners, color));
        studio.Render(crowd.World);
        studio.Renderer.Batch.Observer = null;

        using var batch = new SpriteBatch(studio.GraphicsDevice);
        double ours = double.MaxValue, bare = double.MaxValue;
        for (var round = 0; round < Rounds; round++)
        {
            ours = Math.Min(ours, TimeFrame(studio, () => studio.Render(crowd.World)));
            bare = Math.Min(bare, TimeFrame(studio, () => DrawBare(batch, quads)));
        }

        Report("draw_calls", studio.Renderer.DrawCalls);
        Report("draw_quads", quads.Count);
        Report("draw_ms", ours);
        // Best against best: 6 ms over a bare 4 ms reports 1.5.
        Report("draw_ratio", ours / bare);
    }

    /// <summary>
    /// Finish is timed along with the drawing, for both contenders alike.
    /// </summary>
    private static double TimeFrame(Studio studio, Action draw) => Milliseconds(() =>
    {
        draw();
        studio.Finish();
    });

    private static void DrawBare(SpriteBatch batch, List<Quad> quads)
    {
        batch.GraphicsDevice.Clear(Xna.Color.Black);
        // A mirrored quad has a negative height in its scale, which turns its winding round, so
        // culling must be off.
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var quad in quads)
        {
            batch.Draw(quad.Texture, quad.Position, quad.Source, quad.Color, quad.Angle, Xna.Vector2.Zero, quad.Scale, SpriteEffects.None, 0);
        }

        batch.End();
    }

    private readonly record struct Quad(Texture2D Texture, Xna.Vector2 Position, Xna.Rectangle Source, Xna.Color Color, float Angle, Xna.Vector2 Scale)
    {
        /// <summary>The renderer lists a quad's corners from the lower left, so the last is where a sprite batch starts.</summary>
        public static Quad Of(Texture2D texture, ReadOnlySpan<Corner> corners, Xna.Color color)
        {
            var pixels = new Vector2(texture.Width, texture.Height);
            var origin = corners[^1];
            Vector2 across = corners[^2].Position - origin.Position, down = corners[0].Position - origin.Position;
            // The corner opposite the origin gives the size in texels, rounded and at least 1,
            // because the scale is divided by it.
            Vector2 at = origin.Uv * pixels, size = Vector2.Max(Vector2.Round((corners[1].Uv - origin.Uv) * pixels), Vector2.One);
            // Only the part of down that is perpendicular to across counts, with its sign: for
            // across (10, 0), a down of (3, 4) gives 4 and (3, -4) gives -4.
            var height = Vector2.Dot(down, new Vector2(-across.Y, across.X).Direction());
            var source = new Xna.Rectangle((int)at.X, (int)at.Y, (int)size.X, (int)size.Y);
            return new(texture, origin.Position, source, color, MathF.Atan2(across.Y, across.X), new Vector2(across.Length(), height) / size);
        }
    }
}
