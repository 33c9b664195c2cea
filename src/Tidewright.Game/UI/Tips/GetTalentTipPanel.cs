namespace Tidewright.Game.UI;

/// <summary>Announces that someone has gained a talent.</summary>
public sealed class GetTalentTipPanel : Component
{
    /// <param name="buffItem">None for someone who had every talent on offer already.</param>
    public void Init(Person person, BuffItem? buffItem) =>
        this.ShowNews(
            Tr("A new talent"),
            Row(
                    Column(Icon(person.DefaultIcon, 96), Label(person.FullName).Centered()).Centered().Width(150),
                    Column(
                            Heading(
                                ColorUtil.SetTextColor(buffItem?.buffConfig.title ?? Tr("Nothing new"), ColorKind.Blue)
                            ),
                            Label(buffItem?.buffConfig.explain ?? Tr("There was no talent left to gain.")).Dim()
                        )
                        .Grow()
                )
                .Gap(18)
        );
}
