namespace Tidewright.Game.UI;

/// <summary>The unlocked constructions of one kind, and the recipes of the one that the player has picked.</summary>
public sealed class BuildContentPanel(TechTreeNodeKind kind) : ChoicePanel
{
    private const float PanelWidth = 660;
    private const float PanelHeight = 560;
    private const int ItemsAcross = 5;

    private Column sheetContent = null!;
    private ConstructionConfigItem? listed;

    protected override OptionMod Mode => OptionMod.Build;

    /// <summary>
    /// Lists a construction's recipes and takes it in hand, by the first recipe that the store can pay for. One that
    /// none can pay for is taken by its first, so that the ghost under the pointer is always the construction listed;
    /// the ghost then shows in red that it cannot be paid for, and a click places nothing.
    /// </summary>
    public void SelectSelf(ConstructionConfigItem record)
    {
        var payable = Math.Max(0, record.buildSheets.FindIndex(CheckSheet));
        if (record.buildSheets.Count > 0)
        {
            var constructionPrefab = ConfigurationManager
                .Instance.EntityConfigItems[record.constructionPrefabId]
                .Template.Prototype.Require<Construction>();
            PlayerController.SelectorInfo = new BuildInfo
            {
                entity = constructionPrefab,
                id = record.id,
                buildSheetIndex = payable,
            };
            CursorManager.Instance.SelectBox.UpdateSign(
                new SelectBoxSign(record.buildSprite),
                constructionPrefab is Deck,
                constructionPrefab is Deck
            );
        }
        SheetRefresh(record);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var records = ConfigurationManager.Instance.ConstructionConfigItems;
        var unlocked = TechTreeManager
            .Instance.StubyBuilds.Where(build => build.Value)
            .Select(build => records.GetValueOrDefault(build.Key))
            .OfType<ConstructionConfigItem>()
            .Where(record => record.kind == kind)
            .ToList();
        Widget itemContent =
            unlocked.Count > 0 ? Grid(ItemsAcross, unlocked.Select(BuildItemButton)).Gap(6) : NoneText();
        sheetContent = Column(
                Label(Tr("Choose something, then click where it goes. A right click stops.")).Small().Dim()
            )
            .Gap(6);
        this.Show(
            Panel(
                    BuildOptionPanel.Instance.KindButtons(),
                    Divider(),
                    Scroll(itemContent).Grow(),
                    Divider(),
                    sheetContent
                )
                .Pad(14)
                .Gap(8)
                .LeftAreaSize(PanelWidth, PanelHeight)
        );
    }

    private static Column NoneText() =>
        Column(
                Label(Tr("Nothing of this kind has been researched yet.")).Dim().Centered(),
                Button(Picture.Named("ui/icons/research"), Tr("Research"), TechTreePanel.OpenFromBar)
            )
            .Centered()
            .Margin(0, 40);

    private static bool CheckSheet(BuildSheet buildSheet) =>
        GameValue.Current.CheckResourcesCount(buildSheet.buildDemandResources);

    /// <summary>The player's choice, if it is this construction.</summary>
    private static BuildInfo? InHand(ConstructionConfigItem record) =>
        PlayerController.SelectorInfo is BuildInfo info && info.id == record.id ? info : null;

    private static Button BuildSheetButton(ConstructionConfigItem record, int index)
    {
        var buildSheet = record.buildSheets[index];
        var itemButtons = Wrap(buildSheet.buildDemandResources.Select(BuildSheetItemButton)).Gap(14);
        return Button(Row(Label($"{index + 1}").Bold().Dim(), itemButtons.Grow()), SelectBuildSheetIndex)
            .Pad(10, 5)
            .Named($"Recipe {index + 1}")
            .ChosenWhen(() => InHand(record)?.buildSheetIndex == index)
            .Bound(button => button.Tone = CheckSheet(buildSheet) ? Tone.Plain : Tone.Quiet);

        // One that cannot be paid for is not greyed out, so that what is missing stays easy to read.
        void SelectBuildSheetIndex()
        {
            if (CheckSheet(buildSheet))
                InHand(record)?.buildSheetIndex = index;
        }
    }

    private static Column BuildSheetItemButton(DemandResource demand)
    {
        var slider = Bar(Share).Height(4).Bound(bar => bar.Color = Share() >= 1 ? Theme.Green : Theme.Red);
        return Column(DemandRow(demand.resourceId, demand.count), slider).Gap(1);

        float Share() => demand.count > 0 ? GameValue.Current.GetHoldCount(demand.resourceId) / demand.count : 1;
    }

    private Button BuildItemButton(ConstructionConfigItem record)
    {
        var picture = Icon(record.showSprite, 56);
        var name = Label(record.fullName).TextSize(17).Centered().Height(44).Do(label => label.Fit = TextFit.Shrink);
        var content = Column(Row(picture).Centered(), name)
            .Gap(0)
            .Bound(it => it.Opacity = record.buildSheets.Exists(CheckSheet) ? 1 : Theme.DisabledOpacity);
        return Button(content, () => SelectSelf(record))
            .Pad(4, 5)
            .ChosenWhen(() => listed == record)
            .Tip(() => record.fullName, () => Joined(record.explain, Shortfall(record)));
    }

    private void SheetRefresh(ConstructionConfigItem record)
    {
        listed = record;
        sheetContent.Clear();
        sheetContent.Append(
            Row(
                Column(Label(record.fullName).Bold(), Label(record.explain).Small().Dim()).Gap(0).Grow(),
                Button(Picture.Named("ui/icons/rotate"), PlayerController.RotateBuildItem)
                    .Named("Rotate")
                    .Tip(() => Tr("Rotate"), null, () => PlayerKeyboard.OptionRotateBuildItem)
                    .EnabledWhen(() => InHand(record) is not null)
            )
        );
        sheetContent.Append(Wrap(record.buildSheets.Select((_, index) => BuildSheetButton(record, index))).Gap(6));
    }

    /// <summary>
    /// For a construction that no recipe can pay for yet: what the nearest recipe lacks, and where each of those comes
    /// from. Empty while one can be paid for.
    /// </summary>
    private static string Shortfall(ConstructionConfigItem record)
    {
        if (record.buildSheets.Count == 0 || record.buildSheets.Exists(CheckSheet))
            return "";
        var nearest = record.buildSheets.MinBy(sheet => sheet.buildDemandResources.Sum(Lack))!;
        var lines = new List<string> { ColorUtil.SetTextColor(Tr("Not enough to build it:"), ColorKind.Red) };
        foreach (var demand in nearest.buildDemandResources.Where(demand => Lack(demand) > 0))
        {
            var resource = ConfigurationManager.Instance.EntityResourceConfigItems[demand.resourceId];
            var held = GameValue.Current.GetHoldCount(demand.resourceId);
            lines.Add(Tr("{0}: {1:0.##} of {2:0.##}. {3}", resource.fullName, held, demand.count, resource.explain));
            if (resource.isSourceTip)
                lines.Add(GetSourceText(resource));
        }
        return string.Join("\n", lines);

        static float Lack(DemandResource demand) =>
            Math.Max(0, demand.count - GameValue.Current.GetHoldCount(demand.resourceId));
    }

    private static string Joined(string first, string second) => second == "" ? first : $"{first}\n{second}";
}
