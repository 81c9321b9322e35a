namespace Stargarden.Game;

/// <summary>The handbook's bullets, by the way they fly.</summary>
internal static class BulletHandbook
{
    private static readonly string[] Flights = ["星星", "穿透", "追踪", "抛投", "弹射", "其他", "僵尸"];

    public static HandbookCategory Category => new("子弹", "从头顶飞过的东西", EntryOf(BulletConf.fireStarBullet),
        [.. Flights.Select((title, index) => new HandbookGroup(title, [.. BulletConf.All.Where(kind => FlightOf(kind.Prototype) == index).Select(EntryOf)]))]);

    private static int FlightOf(Bullet bullet) => bullet switch
    {
        StarBullet => 0,
        SpikeBullet => 1,
        TraceBullet => 2,
        ThrowBullet => 3,
        CatapultBullet => 4,
        ZombieBullet => 6,
        _ => 5,
    };

    private static HandbookEntry EntryOf(IBulletTemplate kind) => new(kind.Title, kind.Portrait, kind.Description, kind.Flavor)
    {
        // Faint tails and glows reach beyond the outline by which a picture is fitted.
        PortraitScale = 0.62f,

        // Any other bullet is as strong as whoever fires it.
        Figures = kind.Prototype is StarBullet or ZombieStarBullet or ElectricShockBullet ? [Figure.Number("标准伤害", kind.Prototype.DefaultAttackValue)] : [],
        Display = showcase => showcase.Float(kind.ArtFile, parent => parent.AddRig(kind.ArtFile, kind.Motion).Get<Animator>()),
    };
}
