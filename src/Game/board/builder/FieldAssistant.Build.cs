namespace Tumblewick.Board;

public sealed partial class FieldAssistant
{
    private const string DialogueTemplate = "Dialogue";
    private const string DangerTemplate = "SlotDanger";

    /// <summary>The longest stretch of building in one frame, in seconds of the device clock.</summary>
    private const float FrameBudget = 0.05f;

    /// <summary>
    /// Builds the board of the played design: cells and their contents, links, objects that cover several cells, the contents'
    /// settings from the file, then the level extensions. It yields a frame whenever it has worked 0.05 s.
    /// </summary>
    public IEnumerator CreateField()
    {
        // A tutorial that went with the last board may have left the player's touch limited to some cells.
        Slot.interactive = null;
        var design = SessionInfo.current!.design;
        var access = new DelayedAccess(FrameBudget, fromThisMoment: false);
        var shape = design.slots.ConvertAll(slot => slot.position);
        if (SessionInfo.current.rule.slotRenderer is { } background && background.IsAlive())
        {
            Lay(ContentUtill.Emit(background)).Rebuild(shape);
            if (access.GetAccess())
            {
                yield return null;
            }
        }

        SlotDangerEffet = Lay(ContentUtill.Emit<SlotDanger>(DangerTemplate));
        SlotDangerEffet.Rebuild(shape);
        Slot.all.Clear();
        var templates = new OrderedDictionary<string, ISlotContent>();
        foreach (var template in ContentUtill.GetPrefabList<ISlotContent>())
        {
            templates.TryAdd(template.Owner.Name, template);
        }

        var slotTemplate = ContentUtill.GetPrefab<Slot>() ?? throw new InvalidOperationException("Slot prefab is missing");
        foreach (var entry in design.slots)
        {
            if (Slot.all.ContainsKey(entry.position))
            {
                throw new StageFileException($"Stage {design.number}: two slots lie at {entry.position}.");
            }

            var cell = MakeCell(slotTemplate, entry.position);
            if (access.GetAccess())
            {
                yield return null;
            }

            foreach (var content in entry.content)
            {
                if (templates.TryGetValue(content.name, out var template))
                {
                    ContentUtill.Emit(template).Setup(cell);
                    if (access.GetAccess())
                    {
                        yield return null;
                    }
                }
            }
        }

        Slot.InitializeAll();
        foreach (var big in design.bigObjects)
        {
            if (templates.TryGetValue(big.content.name, out var template))
            {
                PlaceBigObject(design, big, template);
                if (access.GetAccess())
                {
                    yield return null;
                }
            }
        }

        foreach (var template in templates.Values.Where(template => template is INeedToBeSetup))
        {
            SetupByLevelData(design, template);
            if (access.GetAccess())
            {
                yield return null;
            }
        }

        foreach (var extension in design.extensions)
        {
            if (AddExtension(design, extension) && access.GetAccess())
            {
                yield return null;
            }
        }
    }

    /// <summary>Puts a part of the board's view into the board's folder, at its origin.</summary>
    private T Lay<T>(T part)
        where T : Component
    {
        part.Owner.SetParent(sceneFolder, keepWorld: false);
        part.Owner.Reset();
        return part;
    }

    private Slot MakeCell(Slot template, int2 position)
    {
        var cell = ContentUtill.Emit(template);
        var size = Project.main.slot_offset;
        cell.Owner.Name = string.Create(CultureInfo.InvariantCulture, $"Slot_{position.x}x{position.y}");
        cell.Owner.SetParent(sceneFolder, keepWorld: false);
        cell.Owner.Position = new Vector2((position.x + 0.5f) * size, (position.y + 0.5f) * size);
        cell.position = position;
        Slot.all.Add(position, cell);
        return cell;
    }
}
