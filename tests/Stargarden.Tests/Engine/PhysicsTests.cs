/*
 * Checks contacts and shape queries between a small circle and boxes on two layers. The ball
 * senses walls, and its Probe writes the name of each node it touches into a shared list. Contacts
 * are found during a tick, so those tests change the nodes first and then tick, whereas queries
 * are asked directly after a change.
 */
namespace Stargarden.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const int Ball = 1;
    private const int Wall = 2;

    private readonly Driver driver = Probe.EmptyWorld();
    private readonly List<string> touched = [];

    [Fact]
    public void AContactFiresOnEnteringOnlyAndAgainOnceEitherSideHasDroppedOut()
    {
        var (ball, wall) = (AddBall(), AddWall("wall", 5));
        // The first entry moves the ball in; the others switch one side off and on with no tick
        // between. Each must give one new contact, not one for each of the five ticks.
        Action[] entrances = [() => ball.Node.X = 5, () => Blink(wall.Node), () => Blink(ball.Node), () => (wall.Enabled, wall.Enabled) = (false, true)];
        foreach (var (index, enter) in entrances.Index())
        {
            enter();
            driver.Tick(5);
            Assert.Equal(index + 1, touched.Count);
        }

        static void Blink(Node node) => (node.Active, node.Active) = (false, true);
    }

    [Fact]
    public void AnObjectReleasedByOneContactGetsNoOtherEvenIfItIsReusedAtOnce()
    {
        var ball = AddBall();
        AddWall("far", 0.2f);
        AddWall("near", 0.1f);
        // The ball overlaps both walls. The nearer one comes first although it was added last, and
        // this handler then takes the ball away and brings it back at x = 9, which must cancel the
        // contact with "far".
        ball.Touched += _ => (ball.Node.Active, ball.Node.Active, ball.Node.X) = (false, true, 9);
        driver.Tick(3);
        Assert.Equal(["near"], touched);
    }

    [Fact]
    public void QueriesSeeShapesWhereTheyAreNowMirroredAndScaled()
    {
        var wall = AddWall("wall", 0).At(2, 0);
        (wall.Node.Mirrored, wall.Node.LocalScale) = (true, new(2));
        AddWall("behind", -9);
        Assert.Equal([wall], Physics.OverlapCircle(new(-2.6f, 0), 0.5f));
        Assert.Empty(Physics.OverlapBox(new(4, 0), Vector2.One));
        // Offset 2, mirrored and doubled, puts the centre at -4 and the edges at -5 and -3. The
        // ray meets -3 after 3 units, so the length of the direction, 7, does not count.
        Assert.Equal(new RayHit(wall, new(-3, 0), 3), Physics.Raycast(Vector2.Zero, new(-7, 0), 20, Wall));
        // A ray that starts inside a shape hits it at distance 0.
        Assert.Equal(0, Physics.Raycast(new(-4, 0), Vector2.UnitY, 1)?.Distance);
        Assert.Null(Physics.Raycast(Vector2.Zero, new(-7, 0), 20, Ball));
    }

    public void Dispose() => driver.Dispose();

    private static Collider AddWall(string name, float x) => new Node(name).At(x, 0).Add(Collider.Box(1, 1, Wall));

    private Probe AddBall()
    {
        var node = new Node("ball");
        node.Add(Collider.Circle(0.2f, Ball, senses: Wall));
        return node.Add(new Probe([]) { Touched = other => touched.Add(other.Node.Name) });
    }
}
