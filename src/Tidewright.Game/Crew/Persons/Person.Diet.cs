using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.Crew;

// What a person chooses to eat and drink, and what that does.
public partial class Person
{
    /// <summary>The share of the satiation maximum at which a meal leaves a full stomach.</summary>
    private const float FullShare = 0.95f;
    private const float RelishChance = 0.2f;
    private const float DrunkChance = 0.2f;

    /// <summary>Tests that a food must all pass before this person takes it; add to them with <c>+=</c>.</summary>
    public Predicate<EntityResource>? EatPredicate;

    /// <summary>The same for drinks.</summary>
    public Predicate<EntityResource>? DrinkPredicate;

    public event Action<EntityResource>? OnEatAction;
    public event Action<EntityResource>? OnDrinkAction;

    public static bool CheckLikeFood(EntityResource resource, bool isSolid, Person person)
    {
        if (!resource.Config.isEdible || resource.Count <= 0 || resource.Config.isSolid != isSolid)
            return false;
        var isLiked = true;
        foreach (var accepts in Delegate.EnumerateInvocationList(isSolid ? person.EatPredicate : person.DrinkPredicate))
            isLiked &= accepts(resource);
        return isLiked;
    }

    /// <summary>The first cooked dish in the store that the person will take and can reach, or else the first such food.</summary>
    public static bool FindLikeFoodByTable(
        bool isSolid,
        Person person,
        [NotNullWhen(true)] out EntityResource? entityResource,
        Predicate<EntityResource>? otherPredicate = null
    )
    {
        entityResource = null;
        var table = PersonManager.Instance.mainFoodTables.GetValueOrDefault(person);
        foreach (var hold in GameValue.Current.Holds)
        {
            var isDish = hold.config.foodTag == FoodTag.Cuisine;
            if ((entityResource is not null && !isDish) || table?.CheckOn(hold.config.id) == false)
                continue;
            foreach (var stack in hold.entityResources)
            {
                if (
                    !CheckLikeFood(stack, isSolid, person)
                    || otherPredicate?.Invoke(stack) == false
                    || !person.CanReach(stack)
                )
                    continue;
                entityResource = stack;
                if (isDish)
                    return true;
                break;
            }
        }
        return entityResource is not null;
    }

    /// <summary>Uses up one unit of a stack that the person has taken out of the store.</summary>
    public void OnUsed(EntityResource entityResource, bool isSound)
    {
        foreach (var effect in entityResource.Config.effects)
            effect.Effect(this);
        entityResource.Count--;
        LogPanel.OnLog(entityResource.Config.fullName, Icon, ColorKind.Blue);
        if (isSound)
            GameAudioManager.Instance.PlaySound(Sounds.Equip);
    }

    public virtual void Eat(EntityResource entityResource)
    {
        var food = entityResource.Config;
        OnUsed(entityResource, isSound: false);
        OnEatAction?.Invoke(entityResource);
        if (HasVitamins(entityResource))
            nutritionUnit.VitaminC = 1;
        if (Chance.Roll(food.edibleProperty.poisoningRate))
            Buffer.AddBuff(Buffs.Poisoned);
        if (satiationDegree >= FullShare * SatiationDegreeMax)
            Buffer.AddBuff(Buffs.FullStomach);
        Communicator.OnLog(RelishChance, Tr($"他非常爱吃 {Communicator.GetEntityName(food.fullName)}  ^_^"));
    }

    public virtual void Drink(EntityResource entityResource)
    {
        OnUsed(entityResource, isSound: false);
        OnDrinkAction?.Invoke(entityResource);
        if (!IsStrong(entityResource))
            return;
        nutritionUnit.Alcohol += entityResource.Config.edibleProperty.alcoholRate;
        if (!Chance.Roll(DrunkChance))
            return;
        Buffer.AddBuff(Buffs.Drunk);
        IrritableEffect.OnRandomAttack(this, out _);
    }

    /// <summary>Goes for greens, fruit or a dish, if there is any within reach.</summary>
    public MyEatTask? TryEatVC() =>
        FindLikeFoodByTable(isSolid: true, this, out var food, HasVitamins)
            ? AddLifeAITask(() => new MyEatTask(this, food))
            : null;

    /// <summary>Goes for a strong drink, if there is any within reach.</summary>
    public MyDrinkTask? TryDrinkAlcohol() =>
        FindLikeFoodByTable(isSolid: false, this, out var drink, IsStrong)
            ? AddLifeAITask(() => new MyDrinkTask(this, drink))
            : null;

    private static bool HasVitamins(EntityResource food) =>
        food.Config.foodTag is FoodTag.Vegetable or FoodTag.Fruit or FoodTag.Cuisine;

    private static bool IsStrong(EntityResource drink) => drink.Config.edibleProperty.alcoholRate > 0;

    private bool CanReach(EntityResource stack) => MyGoAction.CheckFindPath(this, stack.Position, _shortRange);
}
