/*
 * Lets a clip animate any writable member of a component. Read resolves the name to a class and
 * member, compiles a setter for it and wraps both in a track typed to the member. Apply then
 * samples the keys and calls that setter, with no reflection per frame.
 */
using System.Linq.Expressions;
using System.Reflection;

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
        // A base class's private member is not found through a subclass, so content must name the
        // class that declares it.
        var settable = Settable(type, memberName) ?? throw keys.Error($"{className} has no \"{memberName}\" to set");
        // For a float "Door.width" this builds (component, value) => ((Door)component).width =
        // value. The cast is why Apply must only be given instances of Owner.
        var target = Expression.Parameter(typeof(Component));
        var member = Expression.MakeMemberAccess(Expression.Convert(target, type), settable);
        var value = Expression.Parameter(member.Type);
        var setterType = Expression.GetActionType(target.Type, member.Type);
        var setter = Expression.Lambda(setterType, Expression.Assign(member, value), target, value).Compile();
        // The member's type is known only at run time, so the generic track is closed and created
        // by reflection.
        var track = (FieldTrack)Activator.CreateInstance(typeof(Of<>).MakeGenericType(member.Type), type, setter)!;
        track.ReadKeys(keys);
        return track;
    }

    public abstract void Apply(Component target, float share, bool isLinear);

    protected abstract void ReadKeys(ContentNode node);

    private static MemberInfo? Settable(Type type, string name) =>
        Array.Find(
            type.GetMember(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic),
            member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true }
        );

    private sealed class Of<T>(Type owner, Action<Component, T> set) : FieldTrack(owner)
    {
        /// <summary>
        /// Null until ReadKeys runs, which Read does before it hands the track out.
        /// </summary>
        private Track<T> keys = null!;

        public override void Apply(Component target, float share, bool isLinear) =>
            set(target, keys.At(share, isLinear));

        protected override void ReadKeys(ContentNode node) => keys = Track<T>.FromContent(node);
    }
}
