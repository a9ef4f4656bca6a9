/*
 * Tests colliders inside a running engine: closest points, ray casts and trigger events. Make
 * builds the shape that a theory names, and a TestHost holds the objects and steps the engine.
 * ClosestPoint is first checked against worked numbers, and the random ray test then uses it to
 * judge Cast. The trigger tests read a Listener, which sits on the same object as its collider and
 * writes what it hears as a string of + and -.
 */
using CsCheck;
using Quarn.Engine.Collision;

namespace Tolvek.Vantholm.Tests.Engine.Collision;

public sealed class ColliderTests
{
    /// <summary>
    /// The yaw of 90 lays local Z along world X and the scale doubles it, so the box reaches 4
    /// along X and 2 along Z, and (10, 10) lands on its corner (4, 2). The point (5, 1) is inside
    /// the capsule's round end, about 1.41 from the centre at (4, 0) with a radius of 2, so it
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("sphere", 10, 0, 2, 0)]
    [InlineData("box", 10, 0.5f, 4, 0.5f)]
    [InlineData("box", 10, 10, 4, 2)]
    [InlineData("capsule", 10, 0, 6, 0)]
    [InlineData("capsule", 3, 10, 3, 2)]
    [InlineData("capsule", 5, 1, 5, 1)]
    public void The_closest_point_follows_a_move_a_turn_and_a_scale_at_once(string shape, float x, float z, float nearX, float nearZ)
    {
        using var host = new TestHost();
        var collider = host.Add(Make(shape));
        var place = new Vector3(30, 1, -7);

        (collider.Transform.Position, collider.Transform.Yaw, collider.Transform.LocalScale) = (place, 90, new Vector3(2));

        var found = collider.ClosestPoint(place + new Vector3(x, 0, z)) - place;
        Assert.Equal(0, Vector3.Distance(new Vector3(nearX, 0, nearZ), found), tolerance: 1e-4f);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    [InlineData("capsule")]
    public void A_ray_stops_where_walking_along_it_first_reaches_the_shape(string shape)
    {
        var vector = Gen.Float.Unit.Array[3].Select(shares => new Vector3(shares) * 2 - Vector3.One);
        Gen.Select(vector, vector, vector).Sample((angles, from, aim) =>
        {
            using var host = new TestHost();
            var collider = host.Add(Make(shape));
            collider.Transform.Rotation = Quaternion.FromAngles(angles * 180);
            // The ray starts 10 from the centre and no shape reaches further than 3, so it begins
            // outside.
            var origin = Quaternion.FromAngles(from * 180).Turn(Vector3.Forward) * 10;
            var ray = new Ray(origin, aim * 2 - origin);

            var isHit = host.Engine.Collision.Cast(ray, out var hit);

            // ClosestPoint gives back a point inside the shape unchanged, so equality here would
            // mean the walk got in before the reported hit. After a miss the walk goes 20, beyond
            // the far side of the shape.
            for (var walked = 0f; walked < (isHit ? hit.Distance - 0.05f : 20); walked += 0.05f)
                Assert.NotEqual(ray.At(walked), collider.ClosestPoint(ray.At(walked)));

            Assert.True(!isHit || Vector3.Distance(hit.Point, collider.ClosestPoint(hit.Point)) < 1e-3f);
        });
    }

    [Fact]
    public void A_cast_minds_layers_and_range_and_reports_the_grounds_texture_coordinate()
    {
        using var host = new TestHost();
        var ground = host.Add(new FlatCollider { Size = new Vector2(150, 100) });
        ground.Owner.Layer = Layers.Ground;
        var tower = host.Add(new BoxCollider { Center = new Vector3(-37.5f, 1, 40), IsTrigger = true });
        var down = new Ray(new Vector3(-37.5f, 10, 40), -Vector3.Up);
        var space = host.Engine.Collision;

        Assert.True(space.Cast(down, out var first));
        Assert.True(space.Cast(down, out var onGround, 1000, Layers.MaskOf(Layers.Ground)));

        Assert.Equal((tower, 8.5f), (first.Collider, first.Distance));
        // The coordinate runs from 0 to 1 across the ground: -37.5 / 150 + 0.5 = 0.25 and 40 / 100
        // + 0.5 = 0.9.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.25f, 0.9f), onGround.TextureCoordinate), tolerance: 1e-6f);
        Assert.False(space.Cast(down, out _, maxDistance: 8));
        Assert.False(space.Cast(down with { Origin = new Vector3(76, 10, 0) }, out _));
    }

    /// <summary>
    /// The distance is the sum of both reaches along X. A box turned by 45 degrees reaches (1 + 2)
    /// / √2 = 2.121, and a turned capsule 2 / √2 + 1 = 2.414. The sphere touches the capsule's
    /// slanted side instead, at 2 * √2 = 2.828.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 2)]
    [InlineData("sphere", "capsule", 2.828f)]
    [InlineData("box", "sphere", 2)]
    [InlineData("box", "box", 1 + 2.121f)]
    [InlineData("box", "capsule", 1 + 2.414f)]
    [InlineData("capsule", "box", 1 + 2.121f)]
    [InlineData("capsule", "capsule", 1 + 2.414f)]
    public void Turned_shapes_overlap_up_to_the_distance_at_which_they_touch(string still, string turned, float distance)
    {
        using var host = new TestHost();
        var heard = new Listener();
        host.Add(new SceneObject("Still", Make(still), heard)).Get<Collider>().IsTrigger = true;
        var other = host.Add(Make(turned));
        other.Transform.Yaw = 45;

        // Events pile up over the three rounds: apart, just overlapping, apart again.
        foreach (var (gap, events) in new[] { (0.02f, ""), (-0.02f, "+"), (0.02f, "+-") })
        {
            other.Transform.Position = Vector3.Right * (distance + gap);
            host.Step(2);
            Assert.Equal(events, heard.Events);
        }
    }

    [Fact]
    public void An_overlap_counts_once_whatever_the_flags_do_and_only_the_survivor_hears_it_end()
    {
        using var host = new TestHost();
        host.Add(new FlatCollider());
        var (survivor, leaver) = (new Listener(), new Listener());
        var first = host.Add(new SceneObject("Survivor", Make("box"), survivor)).Get<Collider>();
        var second = host.Add(new SceneObject("Leaver", Make("box"), leaver)).Get<Collider>();

        host.Step(2);
        Assert.Equal("", survivor.Events);

        // The pair keeps overlapping while the flags change, even through the round where neither
        // is a trigger, so one + is expected in total.
        foreach (var flags in new[] { (true, false), (true, true), (false, false), (false, true) })
        {
            (first.IsTrigger, second.IsTrigger) = flags;
            host.Step(2);
        }

        // The exit is heard at once, without a step, and only by the collider that stays enabled.
        second.Enabled = false;
        Assert.Equal(("+-", "+"), (survivor.Events, leaver.Events));

        second.Enabled = true;
        host.Step(2);
        second.Owner.Destroy();
        host.Step(2);
        Assert.Equal(("+-+-", "++"), (survivor.Events, leaver.Events));
    }

    private static Collider Make(string shape) => shape switch
    {
        "sphere" => new SphereCollider { Radius = 1 },
        "box" => new BoxCollider { Size = new Vector3(2, 2, 4) },
        _ => new CapsuleCollider { Radius = 1, Height = 6 },
    };

    private sealed class Listener : Component, ITriggerHandler
    {
        public string Events { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Events += "+";

        public void OnTriggerExit(Collider other) => Events += "-";
    }
}
