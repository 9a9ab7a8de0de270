using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Board;

public abstract partial class ILevelExtension
{
    /// <summary>One extension of a stage: its template, its stage-wide settings and its settings per cell.</summary>
    public sealed partial class LevelExtensionInfo(ILevelExtension? prefab) : IEnumerable<SlotExtension>
    {
        private Dictionary<int2, SlotExtension>? _slotDictionary;

        public ILevelExtension? prefab { get; } = prefab;

        public List<LevelParameter> levelParameters { get; set; } = [];

        public List<SlotExtension> slotParameters { get; set; } = [];

        /// <summary>
        /// The entry of a cell. The first look-up builds the index, keeping only the first entry of each cell. With
        /// <paramref name="create"/> a missing entry is added.
        /// </summary>
        public SlotExtension? this[int2? coord, bool create]
        {
            get
            {
                if (coord is not { } cell)
                {
                    return null;
                }

                var index = Index();
                if (index.TryGetValue(cell, out var found) || !create)
                {
                    return found;
                }

                var added = new SlotExtension(cell);
                slotParameters.Add(added);
                index[cell] = added;
                return added;
            }

            set
            {
                if (coord is not { } cell || (value is not null && value.coord != cell))
                {
                    return;
                }

                var index = Index();
                if (index.Remove(cell, out var old))
                {
                    slotParameters.Remove(old);
                }

                if (value is not null)
                {
                    slotParameters.Add(value);
                    index[cell] = value;
                }
            }
        }

        /// <summary>The first entry of the cell, without building the index.</summary>
        public SlotExtension? GetSlot(int2 coord) => slotParameters.Find(slot => slot.coord == coord);

        public bool ContainsSlot(Predicate<SlotExtension> condition) => slotParameters.Exists(condition);

        public SlotExtension? FindSlot(Predicate<SlotExtension> condition) => slotParameters.Find(condition);

        public void ClearSlots()
        {
            slotParameters.Clear();
            _slotDictionary?.Clear();
        }

        /// <summary>Drops the index, so that the next look-up by cell builds it anew.</summary>
        public void Refresh() => _slotDictionary = null;

        public IEnumerator<SlotExtension> GetEnumerator() => slotParameters.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>A copy that shares the prefab and starts without an index.</summary>
        public LevelExtensionInfo Clone() => new(prefab)
        {
            levelParameters = levelParameters.Clones(),
            slotParameters = slotParameters.ConvertAll(slot => slot.Clone()),
        };

        private Dictionary<int2, SlotExtension> Index()
        {
            if (_slotDictionary is null)
            {
                var seen = new HashSet<int2>();
                slotParameters.RemoveAll(slot => !seen.Add(slot.coord));
                _slotDictionary = slotParameters.ToDictionary(slot => slot.coord);
            }

            return _slotDictionary;
        }
    }
}
