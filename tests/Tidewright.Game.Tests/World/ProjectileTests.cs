/*
 * Tests harm done from a distance and by order. An arrow is flown through two people standing on
 * one spot, with and without a launcher, and an attack task is run until its target dies or
 * vanishes.
 */
namespace Tidewright.Game.Tests.World;

public class ProjectileTests
{
    [Fact]
    public void AnArrowHurtsOneTargetAndPassesThroughItsShootersKind()
    {
        using var game = TestGame.SmallSea(crew: 2);
        // Without their behaviour both stay in the arrow's line of flight.
        foreach (var person in game.Crew)
            (person.IBehavior.Enabled, person.LocalPosition) = (false, new Vector2(0, 2));

        var friendly = Shoot(game.Crew[0]);
        // Runs just past the arrow's life, so it has had its whole flight to hit someone.
        game.Run(friendly.lifeTime + 0.1f);
        Assert.False(friendly.Exists());
        Assert.DoesNotContain(game.Crew, IsHurt);

        Shoot(null);
        game.Run(1);
        Assert.Single(game.Crew, IsHurt);

        // Losses of up to 5 do not count as a hit.
        static bool IsHurt(Person person) => person.Health < person.HealthMax - 5;

        Arrow_0 Shoot(Entity? launcher)
        {
            var arrow = EntityManager.Instance.Create<Arrow_0>(
                game.Ship.Position + new Vector2(-2, 2),
                EntityIds.Arrow
            );
            (arrow.Launcher, arrow.Force) = (launcher, new Vector2(300, 0));
            return arrow;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAttackEndsWhenItsTargetIsDeadOrGone(bool isRemoved)
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (attacker, victim, kills) = (game.Crew[0], game.Crew[1], 0);
        victim.IBehavior.Enabled = false;
        victim.Health = 15;
        // The post vanishes at the first blow without dying, so the task succeeds with no kill.
        var target = isRemoved ? new SceneObject("Post") { Position = victim.Position }.Add<Post>() : (IAttacked)victim;
        var attack = game.Order(new MyAttackTask(target), attacker);
        attack.onKill += _ => kills++;

        // The tuple is evaluated from left to right, so the kills are read after the attack has
        // finished.
        Assert.Equal((TaskState.succeed, isRemoved ? 0 : 1), (game.Finish(attack), kills));
    }

    private sealed class Post : Component, IAttacked
    {
        public void OnHurt(float hurt, IAttacker? attacker) => SceneObject.Destroy();
    }
}
