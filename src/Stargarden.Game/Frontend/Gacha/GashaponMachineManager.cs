/*
 * Runs a draw from payment to prize on the bag's working copy. A draw button opens a prompt, Draw
 * takes the coins and starts the crank, and the Reveal routine rolls the prizes and hands each one
 * to Award. Award puts cards and coins in the bag, while a plant or skin is marked in the profile
 * at once, in memory only. The accept button, hidden until the last prize is out, clears the panel
 * and writes bag and profile together.
 */
namespace Stargarden.Game;

/// <summary>The gacha machine: it takes coins, turns, and shows its prizes one by one. Nothing is saved until the player accepts them.</summary>
public sealed class GashaponMachineManager : Manager<GashaponMachineManager>
{
    private const int singleDrawCost = 100;
    private const int tenDrawCost = 990;
    private const string animName = "扭蛋动画";
    /// <summary>
    /// Both the clip's length and the wait in Reveal, so the result panel opens as the turn ends.
    /// The chute-flap track has a fixed key at 2.3, so a turn shorter than that would put its keys
    /// out of order.
    /// </summary>
    private const float TurnSeconds = 2.5f;
    private const float SecondsPerPrize = 0.5f;
    private const float MachineX = -500;

    private static readonly Motion Machine = Motion.Of(Clip.Loop(3).Swing("star", 8).Pulse("star", 0.08f, cycles: 2)).State(animName, Turning());

    private Animator anim = null!;
    private CardAndCoinExchangeUI exchangePage = null!;
    private Prompt lackStarCoinPanel = null!;
    private Node preventClickPanel = null!;
    private Node settleDrawPanel = null!;
    private Node settlePrizeGroup = null!;
    private Node confirmSettleButton = null!;

    public GashaponBagUI gashaponBag { get; private set; } = null!;

    /// <summary>
    /// The bag copies the profile in its constructor, so Load has to come first, and the exchange
    /// page is handed the bag that AddPurse creates.
    /// </summary>
    protected override void OnFirstFrame()
    {
        AdventureManager.Instance.Load();
        Node.AddRoomFrame("扭蛋机");
        AddMachine();
        AddPurse();
        App.Log("加载扭蛋机数据！");
        exchangePage = new(Node, gashaponBag, 390, -55);
        AddDrawButton("单抽", MachineX - 170, 1, singleDrawCost);
        AddDrawButton("十连抽", MachineX + 170, 10, tenDrawCost);
        AddRules();
        lackStarCoinPanel = new(Node, "星币不足", PlayClick);
        AddSettlePanel();
    }

    private static void PlayClick() => AudioManager.Instance.PlayLightClickSfx();

    /// <summary>The crank goes round, the capsules leap, and one rolls out of the chute towards the player.</summary>
    private static Clip Turning() => Enumerable.Range(1, 9).Aggregate(
        Clip.Once(TurnSeconds).Rotate("crank", (0, 0), (0.8f, -360), (1.6f, -720)).Swing("globe", 2, cycles: 9).Spin("star", 720)
            .Stretch("chute-flap", (1.7f, 1, 1), (1.9f, 1, 0.15f), (2.3f, 1, 0.15f), (TurnSeconds, 1, 1))
            .Fade("drawn", (1.75f, 0), (1.85f, 1)).Scale("drawn", (1.8f, 0.5f), (2.1f, 0.7f), (TurnSeconds, 1.8f))
            .MoveY("drawn", (1.8f, 0), (2.05f, -0.3f), (TurnSeconds, 1.6f)).Rotate("drawn", (1.8f, 0), (TurnSeconds, -360)),
        (clip, i) =>
        {
            // Capsules start 0.04 seconds apart and each hops for 1.6, so the ninth comes to rest
            // at 0.36 + 1.6 = 1.96, inside the 2.5 second turn.
            var (start, side, height) = (0.04f * i, i % 2 == 0 ? 0.25f : -0.25f, i is 3 or 4 or 9 ? 0.6f : 1.2f);
            // Capsules 3, 4 and 9 leap against their own side, twice as far and half as high:
            // number 4 has side 0.25 but moves to -0.5. The spin below still follows side.
            var inward = i is 3 or 9 ? 0.5f : i == 4 ? -0.5f : side;
            return clip.Rotate($"capsule-{i}", (start, 0), (start + 1.6f, Math.Sign(side) * 720))
                .Move($"capsule-{i}", (start, 0, 0), (start + 0.25f, inward, height), (start + 0.5f, 0, 0), (start + 0.8f, inward / 2, height * 0.9f),
                    (start + 1.1f, 0, 0), (start + 1.35f, inward, height / 2), (start + 1.6f, 0, 0));
        });

    private static void ShowRules(Node rulePanel, bool shown)
    {
        rulePanel.MoveToFront();
        rulePanel.Active = shown;
        AudioManager.Instance.PlayHeavyClickSfx();
    }

    private void AddMachine()
    {
        var machine = Node.AddStage(MachineX, 20).AddRig("ui/gacha-machine");
        // Stays transparent until the clip fades it in from 1.75 seconds; the name has to match
        // the "drawn" tracks in Turning.
        var drawn = machine["chute-point"].AddChild("drawn");
        drawn.AddSprite(Art.Sprite("ui/gacha-capsule"), order: 100);
        drawn.Opacity = 0;
        anim = machine.Add(new Animator(Machine));
    }

    private void AddPurse()
    {
        var purse = Node.AddPanel(600, MenuRoom.HeaderY, 500, 84);
        purse.AddPicture(Art.Sprite("ui/star-coin"), -200, 0, 56, 56);
        // The heading starts empty and the bag writes the coin count into it while being built.
        // The next line binds a method of this very bag, so it must exist by then.
        gashaponBag = new(Node, purse.AddHeading("", -160, 0, 38, TextAlign.Left));
        purse.AddButton("补足星币", 145, 0, 180, 58).Clicked += gashaponBag.FillStarCoin;
        Node.AddCaptionedButton("背包", "bag", -830, 250).Clicked += () => gashaponBag.Show(true);
    }

    private void AddDrawButton(string caption, float x, int count, int cost)
    {
        var question = new Prompt(Node, caption, PlayClick, () => Draw(count, cost));
        var button = Node.AddMainButton(caption, x, -385);
        button.Node.AddLabel($"{cost}星币", 0, -68, 26);
        button.Clicked += () =>
        {
            question.Show($"花费{cost}枚星币，扭{count}次？");
            PlayClick();
        };
    }

    private void AddRules()
    {
        var rulePanel = Node.AddDialog("扭蛋规则", 1300, 860);
        // Rarest first: 金奖 is row 0 at y 255 and 白奖 is row 4 at 255 - 264 = -9, which still clears
        // the dividing rule at -65.
        foreach (var (row, quality) in Enum.GetValues<GashaponPrizeQuality>().Reverse().Index())
        {
            var (tier, y) = (GashaponPrizeConf.Tiers[(int)quality], 255 - row * 66);
            rulePanel.AddLabel($"{quality}", -570, y, 34, TextAlign.Left).Color = tier.Color;
            // A tier's share is its bound less that of the next rarer tier: 蓝奖 gets (400 - 99) /
            // 10000, shown as 3.01%.
            rulePanel.AddLabel($"{GashaponPrizeConf.PercentOf(quality):0.00}%", -310, y, 32, TextAlign.Right);
            var fate = tier.StarCoin is { } coins ? $"集齐后改为{coins.Title}" : "放进背包";
            rulePanel.AddLabel($"{tier.Prizes[0].Caption}（共{tier.Prizes.Count}种），{fate}", -250, y, 32, TextAlign.Left);
        }

        rulePanel.AddRule(0, -65, 1180);
        rulePanel.AddParagraph($"同一等级的奖品机会均等，已拥有的植物和皮肤不会重复出现。\n卡片攒够了可以兑换星币。每种最多存{GashaponBagUI.maxCardNum}张，多出的每张折成1枚星币。\n通关和天鸽金盏也会带来星币。", 0, -95, 1140);
        rulePanel.AddMainButton("关闭", 0, -335, 260).Clicked += () => ShowRules(rulePanel, false);
        rulePanel.Active = false;
        Node.AddCaptionedButton("规则", "book", -830, 90).Clicked += () => ShowRules(rulePanel, true);
    }

    private void AddSettlePanel()
    {
        preventClickPanel = Node.AddVeil(0).Node;
        settleDrawPanel = Node.AddDialog("扭到了！", 1500, 920);
        settlePrizeGroup = settleDrawPanel.AddChild("prizes", 0, 15);
        settlePrizeGroup.Add(new Grid(new(276, 310), columns: 5) { Centred = true });
        var accept = settleDrawPanel.AddMainButton("收下", 0, -370);
        accept.Clicked += GetConfirmSettleButton;
        confirmSettleButton = accept.Node;
        preventClickPanel.Active = settleDrawPanel.Active = false;
    }

    private void Draw(int count, int cost)
    {
        // Paying is what decides whether the draw happens. A refusal leaves the bag unchanged, so
        // there is nothing to undo before returning.
        if (!gashaponBag.TrySubStarCoin(cost))
        {
            lackStarCoinPanel.Show($"这一次需要{cost}枚星币。");
            return;
        }

        anim.Play(animName);
        preventClickPanel.Active = true;
        AudioManager.Instance.PlayDrawLotterySfx();
        StartRoutine(Reveal(count));
    }

    private IEnumerator<float> Reveal(int count)
    {
        yield return TurnSeconds;
        (preventClickPanel.Active, settleDrawPanel.Active, confirmSettleButton.Active) = (false, true, false);
        for (var i = 0; i < count; i++)
        {
            // The rarest tier whose bound lies above the roll wins: 0 gives 金奖, 50 紫奖, 250 蓝奖 and
            // 5000 白奖. Award has marked the earlier prizes as owned by now, so a plant won in this
            // draw is not drawn again.
            Award(GashaponPrizeConf.TierOf(Rng.Range(0, GashaponPrizeConf.RollRange)).Draw());
            // The last prize gets its pause too, so ten draws take 2.5 + 10 × 0.5 = 7.5 seconds
            // until the accept button shows.
            yield return SecondsPerPrize;
        }

        confirmSettleButton.Active = true;
    }

    private void Award(PrizeTemplate template)
    {
        if (template.IsCard)
        {
            gashaponBag.AddCardNum((int)template.prizeType, 1);
        }

        // Coins is zero for cards, plants and skins, which leaves the balance as it was. A card
        // beyond the limit has already been paid for in AddCardNum.
        gashaponBag.AddStarCoin(template.Coins);
        var prize = template.Take();
        prize.Node.SetParent(settlePrizeGroup, keepWorldPose: false);
        // Marks a plant or skin as owned, so it has to run before the offers are refreshed and
        // before the next roll.
        prize.InitGashaponPrize();
        settlePrizeGroup.Get<Grid>().Arrange();
        exchangePage.RefreshOffers();
        AudioManager.Instance.PlayGetRewardSfx();
    }

    private void GetConfirmSettleButton()
    {
        settlePrizeGroup.FindAllInChildren<GashaponPrize>().ForEach(prize => prize.SelfDestroy());
        settleDrawPanel.Active = false;
        // Copies coins and cards into the profile and then saves it, so the unlocks marked during
        // the reveal are stored in the same save.
        gashaponBag.SaveGashaponData();
        PlayClick();
    }
}
