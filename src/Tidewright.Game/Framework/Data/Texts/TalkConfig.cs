namespace Tidewright.Game.Framework;

/// <summary>One line of a talk, and the seconds for which it is shown.</summary>
public sealed class TalkItem
{
    public const float UsualLifeTime = 5;

    public string str = "";
    public float lifeTime = UsualLifeTime;
}

/// <summary>Lines that are spoken one after another. Whoever holds it translates it before use.</summary>
public sealed class TalkConfig
{
    public List<TalkItem> talks = [];

    [ContentName("talks")]
    public List<LocalText> translationNameTalks = [];

    /// <summary>The seconds for each line.</summary>
    public float lifeTime = TalkItem.UsualLifeTime;

    /// <summary>Each line lasts as long as its sound instead.</summary>
    public bool isAudio;
    public List<Sound> audioClips = [];

    public void OnTranslation()
    {
        for (var i = 0; i < translationNameTalks.Count; i++)
        {
            if (i == talks.Count)
                talks.Add(new TalkItem { lifeTime = lifeTime });
            talks[i].str = translationNameTalks[i].Or(talks[i].str);
        }
    }
}
