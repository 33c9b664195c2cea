namespace Tidewright.Game.UI;

/// <summary>Announces that someone has gained a talent.</summary>
public sealed class GetTalentTipPanel : Component
{
    public void Init(Person person, BuffItem buffItem) =>
        this.ShowNews(
            Tr("A new talent"),
            Row(
                    Column(Icon(person.DefaultIcon, 96), Label(person.FullName).Centered()).Centered().Width(150),
                    Column(
                            Heading(ColorUtil.SetTextColor(buffItem.buffConfig.title, ColorKind.Blue)),
                            Label(buffItem.buffConfig.explain).Dim()
                        )
                        .Grow()
                )
                .Gap(18)
        );
}
