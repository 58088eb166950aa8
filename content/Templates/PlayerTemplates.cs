/*
 * Assembles the two kinds of player from one shared body. LocalPlayer and Bot each return a
 * template around a factory, and both factories call Player, which makes the drawings, collider,
 * stores, sounds and nameplate. What differs comes in as arguments: the drawing, the colours and
 * bar size, the data record, and a callback that supplies the controlling components. Each kind
 * then adds its own extras to the object that Player returns, so those components come last in
 * order.
 */
using Tolvane.Content.Bots;
using Tolvane.Content.Effects;
using Tolvane.Content.Screens.Kit;
using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using Tolvane.Game.Gameplay.Players.LocalPlayer;
using Tolvane.Game.Gameplay.Players.Sounds;

namespace Tolvane.Content.Templates;

/// <summary>The local player and the bot. Their components wake, and begin each life, in this order.</summary>
internal static class PlayerTemplates
{
    /// <summary>The rules fix it, since a bot measures its way with it before it walks.</summary>
    public const float Radius = DestinationBlocked.PLAYER_RADIUS;

    // One's own bar is the larger, to be read at a glance in the middle of a fight.
    private static readonly (Color Name, Color Health, Vector2 Bar) Own =
        (Theme.Own, Color.Hex(0x8fdc5a), new Vector2(76, 10));

    private static readonly (Color Name, Color Health, Vector2 Bar) Rival =
        (Theme.Cream, Color.Hex(0xff6a5a), new Vector2(50, 6));

    /// <summary>
    /// HurtPointer makes two objects: it returns the drawing for HurtFrom and hands out its mount,
    /// which is then added as a child. The With call must stay ahead of WithChildren, since it is
    /// what assigns the pointer variable.
    /// </summary>
    public static Template<PlayerData> LocalPlayer(Wiring assets) => new(() =>
        Player(assets, "body_local", Own, new PlayerData(), rig => [new LocalPlayerController(rig)])
            .With(new GatheredItemsEffect(), new HurtFrom(HurtPointer(out var pointer)), new LastBlow())
            .WithChildren(Drawings.Piece("local_ring", DrawOrder.Ring), pointer));

    public static Template<BotData> Bot(Wiring assets)
    {
        // Made once for each call of Bot and captured by the factory, so the bots of one template
        // share a plan. The record, the rig and the drawing's name are made anew whenever the
        // factory runs.
        var plan = BotTree.Plan();
        return new(() => Player(
            assets,
            Drawings.AnyOf("body_1", "body_2", "body_3", "body_4", "body_5", "body_6"),
            Rival,
            new BotData(),
            rig => BotMind.Components(assets.Values.Bots, plan, rig)).WithChildren(BotMind.Perception()));
    }

    /// <summary>
    /// The rig needs the hands, head, body and rigid body, so control is a callback run once these
    /// exist. Its components land after the inventory, score, health and record, and before the
    /// sounds and effects; moving that call changes the order in which they wake.
    /// </summary>
    private static SceneObject Player(
        Wiring assets,
        string drawing,
        (Color Name, Color Health, Vector2 Bar) look,
        PlayerData record,
        Func<PlayerRig, Component[]> control)
    {
        var body = Drawings.View(drawing, DrawOrder.Body);
        var flush = Drawings.Unseen("flush", DrawOrder.Flush);
        var impact = new SceneObject("Impact").Add(Particles.Emitter(Particles.Impact));
        var hands = new SceneObject("Hands").Add(new PlayerItemHolder());
        var head = new SceneObject("Head").Add(new PlayerHelmetHolder());
        var rigidBody = new RigidBody { CollidesWith = Layers.Solid };
        // One emitter is both a component of the player and an argument to HurtLook, so it has to
        // be a single instance.
        var sparks = Particles.Emitter(Particles.Sparks);
        var (configuration, sounds) = (assets.Values.Player, assets.Sounds);

        return new SceneObject("Player") { Layer = Layers.Player }
            .With(new CircleCollider(Radius), rigidBody)
            .With(new PlayerInventory(), new PlayerScore(), new PlayerHealth(assets.Spawner, configuration), record)
            .With(control(new PlayerRig(configuration, hands, head, body.Object, rigidBody)))
            .With(new TakeDamageSound(sounds.HurtLocal, sounds.Hurt))
            .With(new FootstepsSound(configuration, assets.Footsteps, sounds.Footstep))
            .With(sparks, new HurtLook(body, flush, sparks), new Striking(impact))
            .With(new Arriving(body, always: record is not BotData))
            .WithChildren(
                Drawings.Piece("shadow", DrawOrder.Shadow, new Vector2(0.07f, -0.08f)),
                body.Object.WithChildren(hands.Object, head.Object, flush.Object),
                impact.Object,
                Drawings.Unseen("foe_ring", DrawOrder.Ring).Object.With(new FoeMark()),
                Nameplate.Build(look.Name, look.Health, look.Bar));
    }

    /// <summary>A mount that turns towards a blow's source, and the drawing on it that points there.</summary>
    private static SpriteView HurtPointer(out SceneObject mount)
    {
        var pointer = Drawings.Unseen("hurt_pointer", DrawOrder.HurtPointer);
        // The drawing sits 0.74 units from the mount's origin, so turning the mount swings it
        // round a circle of that radius.
        pointer.Object.LocalPosition = new Vector2(0, 0.74f);
        mount = new SceneObject("Hurt from").WithChildren(pointer.Object);
        return pointer;
    }
}
