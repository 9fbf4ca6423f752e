namespace Varkhollow.Game;

public sealed partial class VFXManager
{
    /// <summary>The bars over armoured zombies.</summary>
    public sealed class ArmorItem
    {
        public Item BaseArmor = new();

        /// <summary>A bar follows its zombie for as long as that keeps reporting, and is then free for another.</summary>
        public sealed class Item
        {
            const float Timeout = 0.2f, FillPerArmor = 0.01f;

            public Template<UIArmorInfo>? prefab;

            readonly FollowerPool<UIArmorInfo> uIArmors = new(bar => !bar.Owner.Active);

            public void Show(bool active, int entityID, Vector3 position)
            {
                UIArmorInfo? bar = uIArmors.Find(entityID);
                if (bar is null && active && prefab is not null) (bar = uIArmors.Assign(entityID, prefab))?.Refill();
                if (bar is null) return;

                // A broken armour is never reported, so this is a new zombie that was given a dead one's number.
                if (bar.sliderFill.Fill <= 0) bar.Refill();
                (bar.position, bar.lastUpdateAtTime) = (position, Clock.Now);
                bar.Show(active);
            }

            public PoolFill Fill => PoolFill.Of("armour bars", uIArmors.Members, FollowerPool<UIArmorInfo>.Most);

            public void SetDamageToArmor(int entityID, float value) =>
                uIArmors.Find(entityID)?.SetArmorSlider(value * FillPerArmor);

            public void Update()
            {
                uIArmors.BeginFrame();
                float now = Clock.Now;
                foreach (UIArmorInfo bar in uIArmors.Members)
                    if (now - bar.lastUpdateAtTime >= Timeout) bar.Show(false);
            }

            public void Clear()
            {
                foreach (UIArmorInfo bar in uIArmors.Members)
                {
                    bar.Refill();
                    bar.Show(false);
                }
            }
        }
    }
}
