/*
 * Ties a card's face to a button that applies its effect to the board's plants. Each update asks
 * canClick whether the card can be used now and lights or greys it to match. A click checks again,
 * carries out the upgrade, repair or refresh that the template calls for, and then takes the
 * price.
 */
namespace Stargarden.Game;

/// <summary>A card of the match-three board, which acts at once when it is clicked and paid for.</summary>
public sealed class SpecialCard : Button
{
    private readonly CardPicture picture;
    private bool isCardFinish;

    private SpecialCard(SpecialCardTemplate template, CardPicture picture)
    {
        (Template, this.picture, Face) = (template, picture, picture.Node);
        picture.SetLit(false);
        Clicked += ButtonClickEvent;
    }

    public SpecialCardTemplate Template { get; }

    /// <summary>
    /// Filling a hole also needs a hole on the board, so starlight is not spent for nothing.
    /// </summary>
    public bool canClick =>
        LVManager.Instance is { isInGame: true, isGameEnd: false } && !isCardFinish && SunManager.Instance.sunPoint >= Template.needStarPoint
        && (Template.specialCardType != SpecialCardType.填补坑洞 || PlantManager.GetJeweledHole() is not null);

    public static SpecialCard Build(Node parent, Vector2 place, SpecialCardTemplate template)
    {
        var node = parent.AddChild($"{template.specialCardType}", place.X, place.Y);
        var picture = new CardPicture(node, template.Quality, template.Portrait, template.needStarPoint);
        picture.Node.Add(new Image(CardPicture.Width, CardPicture.Height));
        return node.Add(new SpecialCard(template, picture));
    }

    protected override void OnUpdate()
    {
        picture.SetLit(Enabled = canClick);
        base.OnUpdate();
    }

    private void ButtonClickEvent()
    {
        if (!LVManager.Instance.TakesInput || !canClick)
        {
            return;
        }

        // The pattern matches only when Upgrade is not null. Setting isCardFinish then keeps
        // canClick false, which makes an upgrade usable once.
        if (Template.Upgrade is var (origin, target))
        {
            PlantManager.Instance.ChangeJeweledPlantType(origin, target);
            isCardFinish = true;
        }
        else if (Template.specialCardType == SpecialCardType.填补坑洞)
        {
            PlantManager.Instance.RemoveJeweledHole();
        }
        else
        {
            PlantManager.Instance.UpdateJeweledPlant();
        }

        AudioManager.Instance.PlayChooseCardSfx();
        SunManager.Instance.SubSun(Template.needStarPoint);
    }
}
