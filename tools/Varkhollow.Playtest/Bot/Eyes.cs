namespace Varkhollow.Playtest;

/// <summary>
/// The bot's eyes: at each look they take in the game camera's picture and the HUD, as a player would, and remember where
/// each zombie stood at the last look so as to tell how fast it goes. They are the only part of the bot that reads the game.
/// </summary>
public sealed class Eyes
{
    /// <summary>A zombie not yet seen to move is taken to walk like most of the crowd, or to run if it is alight.</summary>
    const float GuessedZombieSpeed = 2.2f, GuessedBurningSpeed = 4.6f;

    /// <summary>What a player expects of the hero before he has gone anywhere in a level.</summary>
    const float GuessedHeroSpeed = 9;

    /// <summary>How much of a zombie's speed is what its last steps showed; the rest is what was known of it before.</summary>
    const float Freshness = 0.5f;

    /// <summary>The box about a figure 2.5 tall and its swinging arms, any part of which in the picture shows it.</summary>
    static readonly Vector3 Figure = new(0.6f, 1.25f, 0.6f);

    static readonly Vector3 GemSize = new(0.4f);

    Dictionary<Entity, SeenZombie> zombies = [], lastZombies = [];
    float lastLook;
    Vector2? lastHero;
    float heroSpeed;

    public Sight Look()
    {
        Camera camera = Camera.Main ?? throw new InvalidOperationException("No camera shows the level.");
        Frustum picture = camera.Frustum;
        float interval = Clock.Now - lastLook;
        lastLook = Clock.Now;

        bool isRunning = PlayerManager.instance.moveType == MoveType.ThirdPerson;
        Vector2 hero = Entities.OfPlayer<Pose>().Position.Flat();
        if (isRunning) lastHero = null;
        else if (interval > 0)
        {
            if (lastHero is { } before) heroSpeed = MathF.Max(heroSpeed, Vector2.Distance(before, hero) / interval);
            lastHero = hero;
        }

        HUD_Manager hud = HUD_Manager.instance;
        return new Sight
        {
            Hero = hero,
            HeroSpeed = heroSpeed > 0 ? heroSpeed : GuessedHeroSpeed,
            Yaw = camera.Owner.Rotation.YawAngle(),
            IsRunning = isRunning,
            Health = hud.health.healthbar.Value,
            HoldsHandGun = hud.changeGunButtom.hudButton.txtValue.Text != "",
            BigMagazines = BigMagazines(hud),
            Arena = Entities.OfLevel<LevelControllerComponent>().MapSize,
            Zombies = Zombies(picture, interval),
            Gems = Gems(picture),
            Hazards = Hazards(picture),
            Signs = Signs(hero, camera),
            IsWalled = IsWalled,
        };
    }

    /// <summary>Lets go of what was seen in a level that is over.</summary>
    public void Forget()
    {
        (zombies, lastZombies, lastHero, heroSpeed) = ([], [], null, 0);
    }

    /// <summary>How fast the things seen went; a frozen one shows its frost, and stands.</summary>
    List<SeenZombie> Zombies(in Frustum picture, float interval)
    {
        (lastZombies, zombies) = (zombies, lastZombies);
        zombies.Clear();
        foreach (var row in Entities.Query<Pose, AIComponent>())
        {
            Pose pose = row.First;
            if (!picture.Touches(new Bounds(pose.Position.AtHeight(Figure.Y * pose.Scale), Figure * pose.Scale))) continue;

            CrowdFigure look = Look(row.Entity);
            Vector2 place = pose.Position.Flat();
            float speed = look.Burn > 0 ? GuessedBurningSpeed : GuessedZombieSpeed;
            if (lastZombies.TryGetValue(row.Entity, out SeenZombie before))
                speed = interval > 0
                    ? float.Lerp(before.Speed, Vector2.Distance(before.Position, place) / interval, Freshness)
                    : before.Speed;
            zombies[row.Entity] = new SeenZombie(place, speed, IsFrozen: look.Frost > 0);
        }
        return [.. zombies.Values];
    }

    /// <summary>How a zombie of the crowd is drawn. The others show neither frost nor flames.</summary>
    static CrowdFigure Look(Entity zombie) => Entities.Has<CrowdFigure>(zombie) ? Entities.Get<CrowdFigure>(zombie) : default;

    static List<Vector2> Gems(in Frustum picture)
    {
        List<Vector2> gems = [];
        foreach (var row in Entities.Query<Pose>().With<gemRewardComponent>())
            if (picture.Touches(new Bounds(row.First.Position, GemSize)))
                gems.Add(row.First.Position.Flat());
        return gems;
    }

    static List<SeenHazard> Hazards(in Frustum picture)
    {
        List<SeenHazard> hazards = [];
        foreach (var row in Entities.Query<DamageAreaComponent, Pose>())
        {
            float radius = row.First.size / 2;
            Vector3 place = row.Second.Position;
            if (picture.Touches(new Bounds(place, new Vector3(radius, 0.5f, radius))))
                hazards.Add(new SeenHazard(place.Flat(), radius));
        }
        return hazards;
    }

    /// <summary>
    /// A sign floats over its target while that is in view. Otherwise it stands at the edge of the screen, with an arrow
    /// toward the target and the distance in metres, which together say where on the ground the target is.
    /// </summary>
    static List<SeenSign> Signs(Vector2 hero, Camera camera)
    {
        List<SeenSign> signs = [];
        foreach (ItemSignController sign in Stage.All<ItemSignController>())
        {
            if (!sign.SpritePointer.Active) signs.Add(new SeenSign(sign.signType, sign.Track.Flat()));
            else if (int.TryParse(sign.TextDistance.Text.TrimEnd('M'), out int metres))
                signs.Add(new SeenSign(sign.signType, hero + metres * OnGround(sign.SpritePointer.LocalRotation.Up(), camera)));
        }
        return signs;
    }

    /// <summary>The way on the ground that a direction on the screen goes, seen through a camera that looks down on it.</summary>
    static Vector2 OnGround(Vector3 onScreen, Camera camera)
    {
        Vector2 right = camera.Owner.Rotation.Right().Flat(), up = camera.Owner.Rotation.Up().Flat();
        Vector2 way = right * onScreen.X + up / up.LengthSquared() * onScreen.Y;
        return way == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(way);
    }

    /// <summary>
    /// The label on the change-gun button counts the big gun's magazines, and so does the one over the hero while he holds it.
    /// </summary>
    static int? BigMagazines(HUD_Manager hud)
    {
        string label = hud.changeGunButtom.hudButton.txtValue.Text;
        string count = label != "" ? label.Split(" / ")[^1] : hud.uIBulletInfo.txtMagazine.Text.TrimStart('X');
        return count == "∞" ? int.MaxValue : int.TryParse(count, out int magazines) ? magazines : null;
    }

    static bool IsWalled(Vector2 from, Vector2 to) => from != to && !Physics.Cast(
        new CapsuleCast(new Vector3(from.X, 0.3f, from.Y), Vector3.Zero, 0.35f, new Vector3(to.X - from.X, 0, to.Y - from.Y)),
        CollisionLayers.Wall).IsEmpty;
}
