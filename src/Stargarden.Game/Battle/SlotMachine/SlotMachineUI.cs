/*
 * Runs the slot machine from lever to payout. StartSlot takes the cost, lets the reels draw their
 * symbols and fires the Spin trigger; the motion then calls EndSlot after SpinSeconds, which
 * compares the reels, pays and tests the goal. The button is disabled between the two, so spins
 * can't overlap. The starlight itself lives in SunManager, which the bar reads on update.
 */
namespace Stargarden.Game;

/// <summary>The slot machine, which turns starlight into cards, coins, more starlight or trouble, and ends its level at the starlight goal.</summary>
public sealed class SlotMachineUI : Component
{
    public const int SpinCost = 25;
    public const int winStarLightPoint = 3000;

    private const float SpinSeconds = 1.5f;
    private const float ReelStagger = 0.22f;
    private const float BarWidth = 500;

    /// <summary>
    /// World point where items are paid out and where the level's reward falls.
    /// </summary>
    private static readonly Vector2 rewardPos = new(-3.6f, 3);

    /// <summary>
    /// The motion is static, so its callback is handed the machine instead of capturing one. That
    /// call is what ends a spin: without it the button would stay disabled.
    /// </summary>
    private static readonly Motion Motion = Motion.Of(Flash(Clip.Loop(2.4f), cycles: 1)).OnTrigger("Spin", Flash(Clip.Once(SpinSeconds), cycles: 6)
        .Stretch("lever", (0, 1, 1), (0.14f, 1.1f, -0.7f), (0.55f, 1, 1.08f), (0.7f, 1, 1))
        .Call<SlotMachineUI>(SpinSeconds, machine => machine.EndSlot()));

    private readonly Animator anim;
    private readonly SlotReel[] reels;
    private readonly Label tipText;
    private readonly Image goalBar;

    private SlotMachineUI(Node node)
    {
        slotButton = node.AddBlankButton("摇奖", -250, 0, 480, 140);
        slotButton.Clicked += StartSlot;
        var rig = slotButton.Face!.AddStage(0, -4, 0.8f).AddRig("ui/slot-machine", Motion);
        anim = rig.Get<Animator>();
        // The first three symbols of the list differ, so the idle machine shows no match. The rig
        // names its reels from 1, hence i + 1.
        reels = [.. GameConf.slotMachineCardList.Take(3).Select((symbol, i) => new SlotReel(rig[$"reel-{i + 1}"], symbol))];

        var panel = node.AddPanel(304, 0, BarWidth + 70, CardRack.Height);
        tipText = panel.AddHeading($"点击拉杆摇奖，每次{SpinCost}星光", 0, 32, 32);
        panel.AddBox(Theme.Well, 0, -26, BarWidth + 10, 44);
        goalBar = panel.AddBox(Theme.GoldBar, 0, -26, BarWidth, 34);
        panel.AddLabel($"摇奖结束时持有{winStarLightPoint}星光即获胜", 0, -26, 24);
    }

    /// <summary>Disabled while the reels turn.</summary>
    public Button slotButton { get; }

    /// <summary>The symbols that the reels show, or will stop on.</summary>
    public IEnumerable<SlotMachineCardType> Result => reels.Select(reel => reel.Result.cardType);

    public static void Build(Node canvas)
    {
        var node = canvas.AddChild("slot machine", 0, CardRack.Y);
        node.Add(new SlotMachineUI(node));
    }

    /// <summary>
    /// The cast comes before the division, which would otherwise be between integers and give 0 for
    /// any total from 0 to 2999.
    /// </summary>
    protected override void OnUpdate() => goalBar.Fill = (float)SunManager.Instance.sunPoint / winStarLightPoint;

    private static Clip Flash(Clip clip, int cycles) => clip.Shimmer("lights-1", 0.3f, 0, cycles).Shimmer("lights-2", 0.3f, 0.5f, cycles);

    // A lost level still counts as running, so the machine goes on taking spins until the fail panel covers it.
    private void StartSlot()
    {
        if (!LVManager.Instance.isInGame || UIManager.Instance.isPause)
        {
            return;
        }

        if (SunManager.Instance.sunPoint < SpinCost)
        {
            AudioManager.Instance.PlayChooseCardFailSfx();
            return;
        }

        // The cost is tested just above because SubSun itself lets the total go below 0.
        SunManager.Instance.SubSun(SpinCost);
        foreach (var (index, reel) in reels.Index())
        {
            // Reels stop from first to last, after 0.95, 1.17 and 1.39 seconds, and so before
            // EndSlot at 1.5.
            reel.Spin(SpinSeconds - ReelStagger * (reels.Length - index - 0.5f));
        }

        anim.SetTrigger("Spin");
        AudioManager.Instance.PlaySlotMachineSfx();
        slotButton.Enabled = false;
    }

    private void EndSlot()
    {
        // Takes the largest group of equal symbols. Three different ones make groups of one, which
        // fall to the last case and pay nothing.
        var alike = reels.GroupBy(reel => reel.Result).MaxBy(group => group.Count())!.ToList();
        (tipText.Text, var items) = alike.Count switch
        {
            3 => ("3个相同图案，生成3个物品！", 3),
            2 => ("2个相同图案，生成单个物品！", 1),
            _ => ("不要灰心，再试一次！", 0),
        };
        if (items > 0)
        {
            alike.ForEach(reel => reel.Cheer());
            CreateReward(alike[0].Result, items);
        }

        slotButton.Enabled = true;
        // Only starlight already banked counts. What this spin pays is still in flight, about two
        // seconds from its counter, so it can first count at the end of a later spin.
        if (SunManager.Instance.sunPoint >= winStarLightPoint)
        {
            ZombieManager.Instance.FallReward(rewardPos);
        }
    }

    private static void CreateReward(SlotMachineCard symbol, int items)
    {
        for (var i = 0; i < items; i++)
        {
            symbol.Pay(rewardPos);
        }

        AudioManager.Instance.PlayPickDiamondSfx();
    }
}
