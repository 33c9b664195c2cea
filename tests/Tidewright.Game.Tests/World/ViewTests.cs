/*
 * Checks what the player sees: zoom, weather, screen effects, the free camera, lightning, the map,
 * and which distant entities are put to rest. Each test starts a small game of its own, changes
 * input or state through the game's static instances, lets time run with Step, Pass or RunUntil,
 * and then reads the scene. Those instances belong to the running game, so the fixture must be
 * created before they are touched and disposed after.
 */
namespace Tidewright.Game.Tests.World;

public sealed class ViewTests : IDisposable
{
    private readonly TestGame game = TestGame.SmallSea();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wheel_zooms_by_steps_up_to_the_last_and_not_under_the_key_lock()
    {
        // The listener records only real changes of step. Three turns outward give 3 and 4, the
        // third finding no further step, and the turn under the key lock adds nothing.
        List<int> announced = [];
        EventCenter.GetInstance().AddEventListener<int>(EventStatement.AltitudeUpdate, announced.Add);
        void Turn(float notches)
        {
            // The pointer is put in the middle of the screen before the wheel turns, so the camera
            // is not scrolled by a pointer at the edge.
            InputQueue.Move((Vector2)game.ScreenSize / 2);
            InputQueue.Wheel(notches);
            game.Pass(2);
        }

        for (var i = 0; i < 3; i++)
            Turn(-1);
        GameManager.Instance.KeyLockDepth++;
        Turn(1);

        Assert.Equal([3, 4], announced);
        Assert.Equal(25, Camera.Main!.size);
    }

    [Fact]
    public void A_shower_covers_the_view_at_every_zoom_and_is_cleared_while_the_zoom_changes()
    {
        var drops = WeatherManager.Instance.EffectPlay("RainEffect").Find("Drops")!.Require<Particles>();
        var scale = drops.Require<ScreenVFX>().scale;
        // The share is the size divided by 15: at 30 the rain must cover twice its scale, at 5 a
        // third of it.
        foreach (var (size, share) in (ReadOnlySpan<(float, float)>)[(15, 1), (30, 2), (5, 1 / 3f)])
        {
            GameCamera.Self.Size = size;
            game.Step(2);
            Assert.True(drops.area.DistanceTo(new Vector2(scale.X, scale.Y) * share) < 0.001f, $"at {size}");
        }

        GameCamera.Self.ZoomTo(3, game.Ship.Position);
        game.Step(2);
        // Besides stopping, the shower must drop the particles already in the air, so the count is
        // 0 too. It starts again once IsSizeChange has ended.
        Assert.Equal((false, 0), (drops.IsPlaying, drops.Count));
        game.RunUntil(() => !GameCamera.Self.IsSizeChange);
        game.Step(2);
        Assert.True(drops.IsPlaying && drops.Count > 0);
    }

    [Fact]
    public void Hiding_the_hud_leaves_the_red_rim_of_battle_in_sight_and_takes_the_veil_of_the_mist_with_it()
    {
        var (camera, hud) = (CameraRender.Instance, MainSceneMenuPanel.Instance);
        (camera.IsHurtScreen, camera.IsMistyScreen, hud.IsHideUI) = (true, true, true);
        game.Step(2);
        var (rim, mist) = (Stage.Find<HurtScreen>()!, Stage.Find<MistyEffect>()!);
        // The banks of mist are held here because they hang on the camera's object and not on the
        // HUD. Hiding the HUD must leave them, and only the end of the mist removes them.
        var banks = mist.Require<ScreenOverlay>().WorldPart;

        Assert.Equal(
            (true, false),
            (rim.SceneObject.GetInChildren<Image>()!.IsShown, mist.SceneObject.GetInChildren<Image>()!.IsShown)
        );
        Assert.True(banks.Exists() && banks.Parent == camera.SceneObject);
        camera.IsMistyScreen = false;
        game.Step(2);
        Assert.False(banks.Exists());
    }

    [Fact]
    public void A_free_camera_scrolls_to_the_edge_of_the_map_and_points_back_to_the_ship()
    {
        GameCamera.Self.IsFollow = false;
        // A pointer at x = 0 and half the height scrolls the free camera to the left only, so X
        // alone is checked against the edge.
        InputQueue.Move(new Vector2(0, game.ScreenSize.Y / 2));
        game.Pass(12);

        Assert.InRange(Camera.Main!.Position.X, 0, 1);
        // Inactive pointers are counted as well, so the Empty check below proves that the pointer
        // is gone and not just hidden.
        Assert.Single(Stage.FindAll<TipPointer>(activeOnly: false));

        GameCamera.Self.IsFollow = true;
        game.Pass(2);
        Assert.InRange(Camera.Main.Position.DistanceTo(game.Ship.Position), 0, 0.5f);
        Assert.Empty(Stage.FindAll<TipPointer>(activeOnly: false));
    }

    [Fact]
    public void Lightning_lights_the_night_and_hurts_whoever_stands_on_its_point_once()
    {
        // The time of day is set to night and given time to take effect, so that the flash, at 0.9
        // or more, stands out from the 0.4 to 0.5 before it.
        game.SetDay(0.85f);
        game.Pass(20);
        var (light, person) = (LightManager.Instance.globalLight, game.Crew[0]);
        Assert.InRange(light.intensity, 0.4f, 0.5f);
        var health = person.Health;

        EnvironmentManager.Instance.CreateLightningBasic(person.Position, out var bolt);
        game.Step();
        Assert.InRange(light.intensity, 0.9f, 1);
        game.RunUntil(() =>
        {
            // The person may walk, so the bolt is moved along until it ends. That keeps the person
            // on its point throughout, and a bolt that hurt more than once would take more than
            // 33.
            bolt.OrNull()?.Position = person.Position;
            return !bolt.Exists();
        });

        Assert.Equal(health - 33, person.Health, 0.5f);
    }

    [Fact]
    public void What_lies_far_from_both_ship_and_camera_rests_yet_keeps_its_timers()
    {
        var (near, far) = (game.Spawn<EntityHeap>("stone-heap", 0, 45), game.Spawn<EntityHeap>("stone-heap", 0, -55));
        (far.fulltimeMax, far.IsFull) = (3, false);
        game.Pass(4);

        Assert.Equal((true, false), (near.SceneObject.IsActiveSelf, far.SceneObject.IsActiveSelf));
        Assert.True(far.IsFull);

        far.Position = game.Ship.Position + new Vector2(0, -30);
        game.Pass(2);
        Assert.True(far.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_resting_entity_wakes_in_the_frame_after_it_is_carried_into_view()
    {
        var carrier = new SceneObject("carrier") { Position = game.OnDeck(0, -80) };
        var heap = game.Spawn<EntityHeap>("stone-heap", 0, -80);
        // From here only the carrier is moved. The heap must be judged by the place its parent
        // gives it, as its own position is never set again.
        heap.SceneObject.SetParent(carrier);
        game.Step();
        Assert.False(heap.SceneObject.IsActiveSelf);

        carrier.Position = game.OnDeck(0, -10);
        game.Step();
        Assert.True(heap.SceneObject.IsActiveSelf);

        carrier.Position = game.OnDeck(0, -80);
        game.Step();
        Assert.False(heap.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_resting_entity_wakes_once_the_camera_comes_near_and_rests_again_once_it_goes()
    {
        var heap = game.Spawn<EntityHeap>("stone-heap", 0, -120);
        GameCamera.Self.IsFollow = false;
        // Seen from the heap at -120, these stops lie 120, 60, 51, 49, 48, 20, 49, 51 and 90 away,
        // so the camera comes and goes in small steps. The expected state is worked out from
        // rangeMax at each stop.
        foreach (var y in (float[])[0, -60, -69, -71, -72, -100, -71, -69, -30])
        {
            Camera.Main!.Position = game.OnDeck(0, y);
            game.Step(2);
            var isNear = heap.Position.DistanceTo(Camera.Main.Position) < MonitorManager.rangeMax;
            Assert.True(heap.SceneObject.IsActiveSelf == isNear, $"camera at {y}");
        }
    }

    [Fact]
    public void A_full_heap_far_away_that_is_dug_fills_up_again()
    {
        var heap = game.Spawn<EntityHeap>("stone-heap", 0, -80);
        (heap.fulltimeMax, heap.IsFull) = (2, true);
        // This pass lets the heap go to rest before it is dug, so the refilling is that of a heap
        // far from ship and camera.
        game.Pass(1);

        heap.Exploit();
        Assert.False(heap.IsFull);
        game.Pass(3);
        Assert.True(heap.IsFull);
    }

    [Fact]
    public void A_map_mark_and_the_radiation_level_come_back_from_a_save()
    {
        var mark = game.Spawn<MiniMapMark>("map-mark", 9, 9);
        var color = mark.color;
        mark.iconIndex = 3;
        RadiationManager.Instance.RadRate = 130;
        // The direction is read before saving, to compare with after. The last assertion keeps a
        // zero direction from passing as one that was restored.
        var current = MiniMapManager.Instance.CurrentDirection;

        game.SaveAndLoad();

        // The mark is fetched anew, since the one held before belongs to the world that was left.
        // Single also fails if loading made it twice.
        mark = Assert.Single(game.All<MiniMapMark>());
        Assert.Equal((color, mark.icons[3]), (mark.color, mark.DefaultIcon));
        var chartIcon = mark.SceneObject.Find("Icon")!.Require<SpriteRenderer>();
        Assert.Equal((color, Color.White), (mark.Require<SpriteRenderer>().color, chartIcon.color));
        Assert.Equal(mark.DefaultIcon, chartIcon.picture);
        Assert.Contains(MiniMapManager.Instance.Marks, listed => listed.entity == mark);
        // The rate was set to 130 and must read 100, its upper bound.
        Assert.Equal((100, current), (RadiationManager.Instance.RadRate, MiniMapManager.Instance.CurrentDirection));
        Assert.NotEqual(Cell.Zero, current);
    }
}
