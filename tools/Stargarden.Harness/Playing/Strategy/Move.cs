namespace Stargarden.Harness;

/// <summary>Something that the bot may do next.</summary>
internal abstract record Move(Cell Cell)
{
    public virtual int Price => 0;

    public bool IsAffordable => Price <= SunManager.Instance.sunPoint;

    public abstract Garden Imagine(Garden garden);

    public abstract void Make(Hands hands);
}

/// <param name="Footing">The lily pad or pot that must go down first.</param>
/// <param name="Uprooted">The plant that must be dug up first.</param>
internal sealed record Planting(Card Card, Cell Cell, Card? Footing = null, Plant? Uprooted = null) : Move(Cell)
{
    public override int Price => Card.Price() + (Footing?.Price() ?? 0);

    public override Garden Imagine(Garden garden) => garden.After(Card.Prototype(), Cell, Uprooted);

    public override void Make(Hands hands)
    {
        if (Uprooted is not null)
        {
            hands.Dig(Uprooted);
        }

        if (Footing is not null)
        {
            hands.Plant(Footing, Cell);
        }

        hands.Plant(Card, Cell);
    }
}

/// <summary>A standing plant, carried over by the glove.</summary>
internal sealed record Transplant(Plant Plant, Cell Cell) : Move(Cell)
{
    public override Garden Imagine(Garden garden) => garden.After(Plant, Cell, gone: Plant);

    public override void Make(Hands hands) => hands.Carry(Plant, Cell);
}
