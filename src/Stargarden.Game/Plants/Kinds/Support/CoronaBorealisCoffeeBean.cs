/*
 * Lasts for a single pour: at 1.1 into its idle clip the relay calls AwakePlant, which serves the
 * cell and then removes the bean. Other plants in the cell are woken and passed one by one to
 * TryBoost, which picks the benefit by plant type. An empty cell yields a big star, and guests
 * without a benefit share one small star.
 */
namespace Stargarden.Game;

/// <summary>Pours one cup over its cell: sleepers wake, and every plant there gets something by its category.</summary>
public sealed class CoronaBorealisCoffeeBean : Plant
{
    public static readonly PlantTemplate Template = new("corona-borealis-coffee-bean", () => new CoronaBorealisCoffeeBean())
    {
        Cost = 75,
        ShadowWidth = 0,
        ClipOnlyParts = ["pour"],
        Motion = Motions.Idle(Clip.Loop(1.5f).Bob("body", 0.04f).Breathe("steam", 0.1f, cycles: 2)
            .Rotate("cup", (0.2f, 0), (0.55f, 40), (1.15f, 48), (1.5f, 0)).Rotate("head", (0.2f, 0), (0.55f, 10), (1.15f, 10), (1.5f, 0))
            .Fade("pour", (0.45f, 0), (0.55f, 1), (1.15f, 1), (1.25f, 0)).Stretch("pour", (0.45f, 1, 0), (0.75f, 1, 1))
            .Event(1.1f, (CoronaBorealisCoffeeBeanAnimTrig relay) => relay.AwakePlant())),
        Description = "唤醒同一格里睡着的植物，并让生产植物立刻生产一次、攻击植物永久增伤一成、防御植物生命加500。种在空格上会留下一份大型星光。",
        Flavor = "它戴着王冠，却最喜欢给别人端茶倒水。",
    };

    public override PlantType plantType => PlantType.北冕咖啡;

    public override PlantCellType plantCellType => PlantCellType.咖啡豆植物;

    public override bool CanBeDetectByJump => false;

    public override bool CanDefaultBeEat => false;

    public override bool CanBeShoot => false;

    public override bool CanGrowInWater => true;

    public override bool CanGrowInTile => true;

    /// <summary>
    /// One unit above Position, away from the plants that share the cell.
    /// </summary>
    public override Vector2 ChoosePoint => Position.Plus(0, 1);

    public void AwakePlant()
    {
        var guests = PlantManager.Instance.GetPlantListByCell(Cell);
        // The bean stands in the same cell, so it has to be taken out first; counted as a guest,
        // it would keep the empty-cell branch from being reached.
        guests.Remove(this);
        if (guests.Count == 0)
        {
            SunManager.Instance.CreateBigStarLight(Position);
        }
        else
        {
            guests.ForEach(plant => plant.WakeUp());
            // FindAll is used for its side effect: it calls TryBoost on every guest, where a
            // search that stops at the first match would leave the rest unserved. The pattern then
            // takes the first plant that got nothing, so three such plants still give one small
            // star.
            if (guests.FindAll(plant => !TryBoost(plant)) is [var unboosted, ..])
            {
                SunManager.Instance.CreateSmallStarLight(unboosted.Position);
            }

            AudioManager.Instance.PlayCoffeeBeanSfx();
        }

        Die();
    }

    /// <summary>
    /// Returns whether the plant got a benefit by its category. The HerculesIceShroom call stands
    /// outside the switch, so it neither replaces that benefit nor counts as one.
    /// </summary>
    private static bool TryBoost(Plant plant)
    {
        (plant as HerculesIceShroom)?.AwakeByCoronaBorealisCoffeeBean();
        switch (plant)
        {
            case ProducePlant producer: producer.ProduceStarLight(); return true;
            // The coffee boost to attack is given once. An attacker that already has it falls
            // through to default and returns false, which lets it earn the small star instead.
            case AttackPlant { isStrengthenByCoffee: false } attacker: attacker.ImproveAttackValueByCoffee(); return true;
            case DefensePlant wall: wall.ImproveMaxHPByCoffee(); return true;
            default: return false;
        }
    }
}

public sealed class CoronaBorealisCoffeeBeanAnimTrig : Relay<CoronaBorealisCoffeeBean>
{
    public void AwakePlant() => Owner.AwakePlant();
}
