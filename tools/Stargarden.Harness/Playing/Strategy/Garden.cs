namespace Stargarden.Harness;

/// <summary>A plant on a cell, standing or only imagined.</summary>
internal sealed record Post(Plant Plant, Cell Cell, int Health)
{
    public Traits Traits { get; } = Plant.Traits();

    public float X => Cell.position.X;
}

/// <summary>A zombie as the player sizes it up.</summary>
internal sealed record Foe(Zombie Zombie, float Toughness)
{
    public int Row => Zombie.lineNum;

    public float X => Zombie.Position.X;

    /// <summary>It comes along the ground toward the house.</summary>
    public bool Marches => Zombie is { isFlying: false, isUnderGround: false, isFaceFront: true };
}

/// <summary>How a row's fight will go: the health that reaches the plants alive, and how soon.</summary>
internal readonly record struct Outlook(float Leak, float Seconds)
{
    private const float Patience = 10;

    public float Peril => Leak / (Seconds + Patience);
}

/// <summary>The board as the bot sees it, or as it would be after a move.</summary>
internal sealed record Garden(List<Post> Posts, List<Foe> Foes)
{
    private const float HouseX = -8;
    private const float BiteDistance = 1;
    private const float BitesPerSecond = 110;
    private const float LeastSeconds = 2;
    private const float LeastSpeed = 0.25f;
    private const float ChillFactor = 1.5f;
    private const float WallFactor = 1.3f;
    private const float SlopeFactor = 0.2f;
    private const float WaterTraffic = 0.7f;

    /// <summary>A zombie falls with about this much of its health left.</summary>
    private const float SpareHealth = 60;

    /// <summary>Keeps the first shooter of a row from counting for everything.</summary>
    private const float BaseStrength = 25;

    private readonly float roaming = Posts.Sum(post => post.Traits.Has(Knack.Roams) ? post.Traits.Power : 0);
    private readonly float toughness = Foes.Sum(foe => foe.Toughness);

    public static IEnumerable<int> Rows => Enumerable.Range(0, CellManager.Instance.line);

    public static bool IsRoof => LVManager.Instance.levelMapType == levelMapType.五路屋顶;

    public float Peril => Rows.Sum(row => Forecast(row).Peril);

    /// <summary>How well the board is set for waves to come. Strength counts for most where there is least.</summary>
    public float Readiness => Rows.Sum(row => MathF.Log(BaseStrength + Strength(row)) * (CellManager.Instance.IsWaterLine(row) ? WaterTraffic : 1));

    /// <summary>What the fog or a spell hides is left out, until it bites.</summary>
    public static Garden Look() => new(
        [.. PlantManager.Instance.plantList.Where(IsAtWork).Select(plant => new Post(plant, plant.Cell, plant.currentHP))],
        [.. ZombieManager.Instance.GetZombieList(IsSeen).OrderBy(zombie => zombie.Position.X).Select(zombie => new Foe(zombie, Toughness(zombie)))]);

    public IEnumerable<Post> With(Role role) => Posts.Where(post => post.Traits.Role == role);

    public IEnumerable<Foe> Marching(int row) => Foes.Where(foe => foe.Row == row && foe.Marches);

    public bool Covers(int row, Knack knack) => Posts.Exists(post => post.Traits.Has(knack) && (post.Cell.Row == row || post.Traits.Has(Knack.Roams)));

    /// <summary>The board after a plant is put on a cell, in place of the one that is dug up or moved for it.</summary>
    public Garden After(Plant plant, Cell cell, Plant? gone = null)
    {
        var traits = plant.Traits();
        return traits.Role == Role.Blast
            ? new(Posts, [.. Foes.Select(foe => Struck(foe, traits, cell)).Where(foe => foe.Toughness > 0)])
            : new([.. Posts.Where(post => post.Plant != gone), new(plant, cell, plant == gone ? plant.currentHP : plant.defaultMaxHP)], Foes);
    }

    /// <summary>Shots strike the nearest zombie first, so each zombie must fall, with all before it, by the time it reaches the plants.</summary>
    public Outlook Forecast(int row)
    {
        var foes = Marching(row).ToList();
        if (foes.Count == 0)
        {
            return default;
        }

        var posts = Posts.FindAll(post => post.Cell.Row == row && post.X < foes[0].X + BiteDistance / 2);
        var front = posts.Where(IsWorthGuarding).Select(post => post.X + BiteDistance).DefaultIfEmpty(HouseX).Max();
        var walls = posts.FindAll(post => post.Traits.Role == Role.Wall && post.X + BiteDistance >= front);
        var trapped = posts.Count(post => post.Traits.Role == Role.Trap && post.X + BiteDistance >= front);
        var firepower = Firepower(row, foes[0].X) + roaming * foes.Sum(foe => foe.Toughness) / toughness;
        var (worst, health) = (default(Outlook), 0f);
        foreach (var (index, foe) in foes.Skip(trapped).Index())
        {
            health += foe.Toughness;
            var delay = walls.Where(wall => Stops(wall, foe.Zombie)).Sum(wall => wall.Health) / (BitesPerSecond * (1 + index / 2f));
            var seconds = LeastSeconds + Math.Max(0, foe.X - front) / Math.Max(LeastSpeed, foe.Zombie.moveSpeedValue) + delay;
            var outlook = new Outlook(health - firepower * seconds, seconds);
            worst = outlook.Peril > worst.Peril ? outlook : worst;
        }

        return worst;
    }

    private static bool IsAtWork(Plant plant) => plant.RestsOnCell && (!plant.isSleep || plant is ProducePlant);

    private static bool IsSeen(Zombie zombie) => !zombie.isDying
        && (zombie.zombieState == ZombieState.啃咬状态 || (!zombie.isTransparent && MistManager.InstanceOrNull?.Hides(zombie.Position) != true));

    private static float Toughness(Zombie zombie) => (zombie.IsHeavyArmorZombie ? 2 : 1) * (Math.Max(1, zombie.currentHP - SpareHealth)
        + (zombie.isHaveHelmetArmor ? zombie.helmetArmor!.CurrentArmorHP : 0) + (zombie.isHaveShieldArmor ? zombie.shieldArmor!.CurrentArmorHP : 0));

    /// <summary>A full blast pays no heed to helmets and shields, unless they are heavy armour.</summary>
    private static Foe Struck(Foe foe, Traits blast, Cell at)
    {
        var zombie = foe.Zombie;
        var isHit = blast.Reaches(at, zombie.currentCell) && zombie is not PerishZombie;
        return !isHit ? foe : foe with { Toughness = zombie.currentHP <= blast.Power && !zombie.IsHeavyArmorZombie ? 0 : foe.Toughness - blast.Power };
    }

    private static bool IsWorthGuarding(Post post) => post.Traits.Role is Role.Producer or Role.Attacker or Role.Igniter
        && !post.Traits.Has(Knack.Melee) && post.Plant is not (UrsaMinorShroom or DolphinShroom);

    private static bool Stops(Post wall, Zombie zombie) =>
        zombie is not ({ IsCarZombie: true } or { IsGiantZombie: true } or PerishZombie) && !(zombie.IsZombieReadyToJump() && wall.Plant.CanBeJump);

    private static bool Serves(Post post, int row) => Math.Abs(post.Cell.Row - row) <= (post.Traits.Has(Knack.Wide) ? 1 : 0);

    private float Strength(int row) => (Firepower(row, float.PositiveInfinity) + roaming / CellManager.Instance.line)
        * (Posts.Exists(post => post.Cell.Row == row && post.Traits.Role == Role.Wall && post.Health > post.Plant.defaultMaxHP / 3) ? WallFactor : 1);

    /// <summary>The damage a second that the row's own plants deal to a zombie at <paramref name="x"/>.</summary>
    private float Firepower(int row, float x)
    {
        var flameX = Posts.FindAll(post => post.Traits.Role == Role.Igniter && Serves(post, row) && post.X < x)
            .Select(post => post.X).DefaultIfEmpty(HouseX).Max();
        var (power, chills) = (0f, false);
        foreach (var post in Posts)
        {
            if (post.Traits is { Role: Role.Attacker } traits && !traits.Has(Knack.Roams) && Serves(post, row) && post.X < x)
            {
                var hitsSlope = IsRoof && post.X < CellManager.RidgeX && !traits.Has(Knack.Lobs | Knack.Melee);
                power += traits.Power * (hitsSlope ? SlopeFactor : 1) * (traits.Has(Knack.Stars) && post.X < flameX ? 2 : 1);
                chills |= traits.Has(Knack.Chills) && !hitsSlope && flameX == HouseX;
            }
        }

        return power * (chills ? ChillFactor : 1);
    }
}
