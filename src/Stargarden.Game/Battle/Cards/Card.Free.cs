/*
 * Turns a pooled card into a free one through BecomeFree, then runs it each frame from
 * FreeCardUpdate, which OnUpdate calls for every card that is not a normal one. A dropped card
 * also counts down flickerTimer and removes itself at zero; a conveyor card has no such limit.
 * Settle ends either kind with SelfDestroy once its plant is placed.
 */
namespace Stargarden.Game;

// Conveyor cards and dropped cards: pooled, free, always ready and good for one planting.
public sealed partial class Card
{
    private const float flickerTime = 30;
    private const float SlowFlickerFrom = 15;
    private const float QuickFlickerFrom = 5;
    private const float flickerFrequency = 0.7f;
    private const float enlargeSize = 1.3f;

    private float flickerTimer;

    public void InitSeedRainCard(Vector2 start, float targetY, float seconds)
    {
        InitFallCard();
        // Set after InitFallCard, because the change of parent there does not keep the world pose.
        Position = start;
        Node.MoveYTo(targetY, seconds);
    }

    public void InitParabolaCard(Vector2 start, float seconds)
    {
        InitFallCard();
        Utils.ParabolaMove(Node, start, 0.3f, 0.7f, seconds);
    }

    internal void TransToConveyCard(Node belt) => BecomeFree(CardType.传送带卡片, belt, 1);

    private void InitFallCard()
    {
        BecomeFree(CardType.掉落卡片, CardUIManager.Instance.Node, enlargeSize);
        flickerTimer = flickerTime;
    }

    private void BecomeFree(CardType type, Node parent, float scale)
    {
        cardType = type;
        picture.HideCost();
        Enter(CardState.可种植状态);
        Node.SetParent(parent, keepWorldPose: false);
        Node.Scaled(scale);
    }

    private void FreeCardUpdate()
    {
        var isHeld = isThisCardOnHand;
        picture.SetLit(!isHeld);
        cardMaskImage.Fill = isHeld ? 1 : 0;

        // The cell under a card that has been picked up can be planted.
        hitArea.BlocksPointer = !isHeld || cardType != CardType.掉落卡片;
        if (cardType == CardType.掉落卡片)
        {
            LifetimeUpdate();
        }
    }

    private void LifetimeUpdate()
    {
        if ((flickerTimer -= Time.Delta) <= 0)
        {
            SelfDestroy();
        }
        else if (flickerTimer <= SlowFlickerFrom)
        {
            var halfPeriod = flickerTimer <= QuickFlickerFrom ? flickerFrequency / 2 : flickerFrequency;
            // Swings between 1 and 0.5, starting from 1 at 15 seconds left. At 14.3 left the
            // cosine is -1, which gives 0.5; in the last 5 seconds the wave is twice as fast.
            picture.SetBrightness(0.75f + 0.25f * float.CosPi((SlowFlickerFrom - flickerTimer) / halfPeriod));
        }
    }

    private void SelfDestroy()
    {
        // There may be no conveyor in this level, and a dropped card is simply not found in its
        // list.
        CardUIManager.Instance.conveyCardListUI?.conveyCardList.Remove(this);
        PoolManager.Instance.PushObj(template, Node);
    }
}
