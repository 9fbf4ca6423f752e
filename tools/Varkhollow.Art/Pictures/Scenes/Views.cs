using static Varkhollow.Art.Pictures.Inks;

namespace Varkhollow.Art.Pictures;

/// <summary>Draws a moment in a frame of the diorama's size; a still picture is the moment at time 0.</summary>
delegate void Scene(Pen pen, float time);

/// <summary>The places as the level cards show them.</summary>
static class Views
{
    public static Diorama Dolly(Pen pen, Hour hour, float time, float speed = 0.35f) =>
        new(pen, hour, time, new(time * speed * 0.2f, 2.1f, time * speed));

    public static void Street(Pen pen, float time) => Overrun(Dolly(pen, Hour.Dusk, time).Street(), 90, 8);

    public static void Market(Pen pen, float time) => Overrun(Dolly(pen, Hour.Night, time).Market(), 40, 7);

    public static void Harbour(Pen pen, float time) => Overrun(Dolly(pen, Hour.Blue, time).Harbour(), 50, 7.5f);

    public static void Abbey(Pen pen, float time) => Overrun(Dolly(pen, Hour.Witching, time).Graveyard(), 12, 8);

    public static void Outskirts(Pen pen, float time) => Overrun(Dolly(pen, Hour.Dusk, time).Farmland(), 14, 9);

    public static void Metro(Pen pen, float time)
    {
        Diorama set = Dolly(pen, Hour.Witching, time).Tunnel();
        set.Horde(16, new(-5, 6), new(-0.6f, 20));
        set.Close();
    }

    static void Overrun(Diorama set, int zombies, float nearest)
    {
        set.Horde(zombies, new(-4, nearest), new(4, 32));
        set.Close();
    }
}
