namespace Tidewright.Game.Crew;

/// <summary>The part of a save that holds the talents, speech log and relations of every person, away or dead ones too.</summary>
public sealed class RoleUtilManager : SceneService<RoleUtilManager>, IArchive
{
    public const string RoleUtilDirectoryName = "RoleUtil";
    public const string RoleUtilDatasFileName = "RoleUtilDatas.json";

    private readonly SaveFile file = new(RoleUtilDirectoryName, RoleUtilDatasFileName, "角色信息读取失败：");

    /// <summary>By the low 32 bits of the person's entity id.</summary>
    private Dictionary<int, RoleUtilData> RoleUtilDatas = [];

    private static List<Person> Persons => [.. EntityManager.Instance.Entities.OfType<Person>()];

    public void Save()
    {
        SaveData();
        file.Write(new Serialization<int, RoleUtilData>(RoleUtilDatas));
    }

    public void Load()
    {
        RoleUtilDatas = file.Read<Serialization<int, RoleUtilData>>().ToDictionary();
        LoadData();
    }

    /// <summary>The saved fields hold what a talent changed, so that is taken back before the talent starts again.</summary>
    private static void LoadBuffRid(int id, Person person)
    {
        if (ConfigurationManager.Instance.BuffConfigItems.TryGetValue(id, out var record))
            record.buffEffect.End(new BuffItem(person, record) { IsLoading = true });
    }

    private static void Restore(Person person, RoleUtilData saved)
    {
        foreach (var id in saved.talentsInfo.talents)
        {
            LoadBuffRid(id, person);
            person.Buffer.Restore(id);
        }
        person.Communicator.Log = saved.communicatorData.log;
        person.Communicator.RelationItems.Clear();
        foreach (var relation in saved.communicatorData.relationItems)
            person.Communicator.OnSetRelation(
                EntityManager.Instance.FindEntity(relation.entityID) as Person,
                relation.rate
            );
    }

    private void SaveData() =>
        RoleUtilDatas = Persons.ToDictionary(
            person => (int)person.entityID,
            person => new RoleUtilData
            {
                talentsInfo =
                {
                    talents = [.. person.Buffer.Buffs.Where(buff => buff.IsTalent).Select(buff => buff.buffConfig.id)],
                },
                communicatorData = { log = person.Communicator.Log, relationItems = person.Communicator.RelationItems },
            }
        );

    private void LoadData()
    {
        foreach (var person in Persons)
            if (RoleUtilDatas.TryGetValue((int)person.entityID, out var saved))
                Restore(person, saved);
    }
}
