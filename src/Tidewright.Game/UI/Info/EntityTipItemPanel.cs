namespace Tidewright.Game.UI;

/// <summary>
/// The card of one entity under the pointer, edged in the colour of its kind. Only the first of a stack says more than
/// the name, since three cards in full would hide most of a small ship.
/// </summary>
public sealed class EntityTipItemPanel(Entity entity) : Component
{
    public Entity Entity => entity;

    protected override void OnCreate()
    {
        var explain = entity is EntityResource stack ? stack.Config.explain : entity.Explain;
        var statement = Label().Small();
        var title = Label().Bold().Grow();
        var details = Column(
                explain.Length > 0 ? Label(explain).Small().Dim() : null,
                statement,
                entity.GetInChildren<EntityMenuer>() is null
                    ? null
                    : Label(Tr("Click for its menu")).Small().Tinted(Theme.Gold)
            )
            .Gap(2)
            .VisibleWhen(() => SceneObject.Parent?.Children is [var lead, ..] && lead == SceneObject);
        var card = Column(Row(title, Row(ShowEntityPanelBase.ModeIcons(entity, 24)).Gap(2)), details);
        card.Bind(() =>
        {
            if (!entity.Exists())
                return;
            title.Text = entity.Title;
            statement.Text = string.Join(
                '\n',
                ((entity.ToStatement() ?? "") + OrderMark.WaitsOn(entity)).Split(
                    '\n',
                    StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
                )
            );
            statement.IsVisible = statement.Text.Length > 0;
        });
        this.Show(
            card.Gap(2)
                .Pad(12, 8)
                .Backed(new Plate(Theme.Ground.Faded(0.9f), KindColor(entity.EntityConfig.kind), Theme.ControlCorner))
        );
    }

    private static Color KindColor(EntityKind kind) =>
        kind switch
        {
            EntityKind.Animal => Theme.Fire,
            EntityKind.Plant => Theme.Green,
            EntityKind.Environment => Theme.Water,
            EntityKind.Skill => Theme.Occult,
            EntityKind.Other => Theme.Gold,
            _ => Theme.Edge,
        };
}
