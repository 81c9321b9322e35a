namespace Stargarden.Game;

public enum CardState
{
    静默状态,
    冷却状态,
    星光不足状态,
    可种植状态,
}

public enum CardType
{
    正常卡片,
    传送带卡片,
    掉落卡片,
}

/// <summary>
/// The player's way to put a plant on the board. A click fills the hand; the card pays, or is used up, only when that plant is placed.
/// This file has the seed bank's cards; the free ones have their own.
/// </summary>
public sealed partial class Card : PointerTarget
{
    public const float moveDuration = 0.3f;

    private const float RegrowSecondsPerPlant = 7.5f;
    private const float HoverGrowth = 0.05f;

    /// <summary>Before the battle: false while the card flies to or from the seed bank.</summary>
    public bool canClick = true;

    public bool isInCardTrough;

    private readonly CardTemplate template;
    private readonly CardPicture picture;
    private readonly Image cardMaskImage;
    private readonly Image hitArea;
    private float cdTime;
    private float cdTimer;
    private bool owesPayment;

    internal Card(CardTemplate template, CardPicture picture)
    {
        (this.template, this.picture) = (template, picture);
        hitArea = picture.Node.Add(new Image(CardPicture.Width, CardPicture.Height));
        cardMaskImage = picture.Node.AddCooldownMask(CardPicture.Width - 2, CardPicture.Height - 2);
        currentNeedSunPoint = defaultNeedSunPoint;
    }

    public CardState cardState { get; private set; }

    public CardType cardType { get; private set; }

    public PlantType plantType => template.Type;

    public PlantQualityType cardQualityType => template.Plant.Prototype.plantQualityType;

    public int defaultNeedSunPoint => template.Plant.Cost;

    public int currentNeedSunPoint
    {
        get;
        set
        {
            field = value;
            picture.Cost.Text = $"{value}";
        }
    }

    /// <summary>A chooser card is grey, and cannot be chosen, while its copy is in the seed bank.</summary>
    public bool canBeChoose
    {
        get;
        set
        {
            field = value;
            picture.SetLit(value);
        }
    } = true;

    private bool isThisCardOnHand => HandManager.Instance.CardOnHand == this;

    private bool IsAffordable => cardType != CardType.正常卡片 || SunManager.Instance.sunPoint >= currentNeedSunPoint;

    public void EnableCard()
    {
        TranslationToCooling();
        cdTimer = template.Plant.StartCooldown;
    }

    public void DisableCard() => cardState = CardState.静默状态;

    /// <summary>The plant that this card put in the hand has been placed. A card that has since fallen short pays once it is ready again.</summary>
    internal void Settle()
    {
        if (cardType != CardType.正常卡片)
        {
            SelfDestroy();
        }
        else if (cardState == CardState.可种植状态)
        {
            Pay();
        }
        else
        {
            owesPayment = true;
        }
    }

    protected override void OnClick()
    {
        if (LVManager.Instance.TakesInput)
        {
            ClickEventInGame();
        }
        else if (canClick && CardUIManager.Instance.cardChooseExcelUI is { IsOpen: true } chooser)
        {
            chooser.OnCardClick(this);
        }
    }

    protected override void OnUpdate()
    {
        // Only a card that can be planted now grows under the pointer; a dropped one, already enlarged, by as much as the others.
        var hoverScale = cardType == CardType.掉落卡片 ? (enlargeSize + HoverGrowth) / enlargeSize : 1 + HoverGrowth;
        picture.Node.Scaled(IsHovered && cardState == CardState.可种植状态 ? hoverScale : 1);
        if (cardType == CardType.正常卡片)
        {
            NormalCardUpdate();
        }
        else
        {
            FreeCardUpdate();
        }
    }

    private void ClickEventInGame()
    {
        if (cardState != CardState.可种植状态 || !IsAffordable)
        {
            AudioManager.Instance.PlayChooseCardFailSfx();
            return;
        }

        CardUIManager.Instance.PutToolsBack();
        HandManager.Instance.AddPlantToHand(this);
        AudioManager.Instance.PlayChooseCardSfx();
    }

    private void NormalCardUpdate()
    {
        switch (cardState)
        {
            case CardState.冷却状态:
                cdTimer -= Time.Delta;
                cardMaskImage.Fill = cdTimer / cdTime;
                cardState = cdTimer > 0 ? cardState : CardState.星光不足状态;
                break;
            case CardState.星光不足状态 when IsAffordable && owesPayment:
                Pay();
                break;
            case CardState.星光不足状态 when IsAffordable:
                Enter(CardState.可种植状态);
                break;

            // Its plant, if it is in the hand, stays there.
            case CardState.可种植状态 when !IsAffordable:
                Enter(CardState.星光不足状态);
                break;
        }
    }

    private void Pay()
    {
        owesPayment = false;
        SunManager.Instance.SubSun(currentNeedSunPoint);
        TranslationToCooling();
    }

    private void TranslationToCooling()
    {
        var regrown = cardQualityType == PlantQualityType.重构植物 ? PlantManager.Instance.GetCurrentPlantNumBy(plantType) : 0;
        cdTimer = cdTime = template.Plant.Cooldown + RegrowSecondsPerPlant * regrown;
        Enter(CardState.冷却状态);
    }

    private void Enter(CardState state)
    {
        cardState = state;
        picture.SetLit(state == CardState.可种植状态);
    }
}
