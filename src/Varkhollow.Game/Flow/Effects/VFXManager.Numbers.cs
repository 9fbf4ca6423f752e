using System.Globalization;

namespace Varkhollow.Game;

public sealed partial class VFXManager
{
    /// <summary>The pool of floating damage numbers. When all are up and it is full, a hit goes without one.</summary>
    public sealed class DamageText
    {
        /// <summary>A blow's damage follows the upgrades and the weapon, so the texts of those met are kept up to this.</summary>
        const int MostTexts = 512;

        public Template<DamageTextValue>? prefab;

        /// <summary>0 is no cap.</summary>
        public int maxValue;

        readonly List<DamageTextValue> itemsPooling = [];
        readonly Dictionary<float, string> texts = [];

        public PoolFill Fill => PoolFill.Of("damage numbers", itemsPooling, maxValue == 0 ? int.MaxValue : maxValue);

        public void Play(string value, Vector3 position) => Place(position)?.Init(value);

        public void Play(float value, Vector3 position) => Place(position)?.Init(TextOf(value));

        string TextOf(float value)
        {
            if (texts.TryGetValue(value, out string? text)) return text;
            if (texts.Count >= MostTexts) texts.Clear();
            return texts[value] = value.ToString(CultureInfo.InvariantCulture);
        }

        DamageTextValue? Place(Vector3 position)
        {
            if (prefab is null || IsCulled(position)) return null;

            DamageTextValue? number = itemsPooling.Find(number => number.Exists() && !number.IsPlaying);
            if (number is null && (maxValue == 0 || itemsPooling.Count < maxValue)) itemsPooling.Add(number = prefab.Create());
            number?.Owner.Position = position;
            return number;
        }
    }
}
