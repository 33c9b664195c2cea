using System.Linq.Expressions;

namespace Tidewright.Engine.Animation;

/// <summary>Keyframes for a field or property of a component, which content names as "Class.member".</summary>
internal abstract class FieldTrack(Type owner)
{
    public Type Owner => owner;

    public static FieldTrack Read(string name, ContentNode keys)
    {
        if (
            name.Split('.') is not [var className, var memberName]
            || Classes.FindEvenAbstract(className, typeof(Component)) is not { } type
        )
            throw keys.Error($"\"{name}\" is not Class.member of a component");
        try
        {
            var target = Expression.Parameter(typeof(Component));
            var member = Expression.PropertyOrField(Expression.Convert(target, type), memberName);
            var value = Expression.Parameter(member.Type);
            var setter = Expression.Lambda(Expression.Assign(member, value), target, value).Compile();
            var track = (FieldTrack)Activator.CreateInstance(typeof(Of<>).MakeGenericType(member.Type), type, setter)!;
            track.ReadKeys(keys);
            return track;
        }
        catch (ArgumentException)
        {
            throw keys.Error($"{className} has no \"{memberName}\" to set");
        }
    }

    public abstract void Apply(Component target, float share, bool isLinear);

    protected abstract void ReadKeys(ContentNode node);

    private sealed class Of<T>(Type owner, Action<Component, T> set) : FieldTrack(owner)
    {
        private Track<T> keys = null!;

        public override void Apply(Component target, float share, bool isLinear) =>
            set(target, keys.At(share, isLinear));

        protected override void ReadKeys(ContentNode node) => keys = Track<T>.FromContent(node);
    }
}
