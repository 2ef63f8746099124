namespace Vantoro.Fennick;

public static partial class Macro
{
    /// <summary>Keywords whose second word says what they work on.</summary>
    public static partial class MultiPurpose
    {
        private const int DirtSteps = 10;
        private const int DirtPerStep = 10;

        private static readonly string[] Cleanliness = ["CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"];

        private static CharacterMoodMatrix Mood => MacroHandler.ChildMood;

        public static void Add(string[] words) => Add(words, silently: false);

        public static void SilentAdd(string[] words) => Add(words, silently: true);

        public static bool ParsePropertyAdd(string name, string value)
        {
            name = WithoutDollar(name);
            if (!GlobalProperties.Contains(name) || DialogueUtils.Typed(value) is not ((int or float) and var amount))
            {
                return false;
            }

            GlobalProperties.Add(name, amount);
            return true;
        }

        public static void UpdateCleanlinessValues(int body, int face, int clothes)
        {
            foreach (var (name, value) in Cleanliness.Zip([body, face, clothes]))
            {
                GlobalProperties.Set(name, PropertyRanges.ClampLevel(value));
            }
        }

        public static void Remove(string[] words)
        {
            var name = words.Word(2);
            switch (words.Lower(1))
            {
                case "buff":
                    Note($"Removing character buff '{name}'");
                    Mood.RemoveBuff(name);
                    break;
                case "item":
                    RemoveItem(name, words);
                    break;
                case "interaction":
                    Note($"removing interaction '{name}'");
                    ChildInteractionService.Instance.RemoveInteractionByName(name);
                    break;
                case ['$', ..]:
                    Fail($"You are attempting to use the Add macro to set a variable this is wrong: {string.Join(' ', words)}");
                    break;
                default:
                    Fail($"Misspelling or trying to remove a type that is still not confgured for dialogue removing - {words.Word(1)}");
                    break;
            }
        }

        public static void Set(string[] words) => Set(words, force: false);

        public static void ForceSet(string[] words) => Set(words, force: true);

        public static bool ParsePropertySet(string name, string value, bool force)
        {
            if (!GlobalProperties.Contains(name))
            {
                Fail($"Variable '{name}' is not a known Property. Can't set the value {value}!");
                return false;
            }

            var typed = DialogueUtils.Typed(value);
            var action = typed switch
            {
                int => "Setting integer '",
                bool => "Setting bool '",
                float => "Setting float '",
                _ => "Trying to set property '",
            };
            Note($"{action}{name}' to '{typed}'");
            try
            {
                GlobalProperties.Set(name, typed, force);
                return true;
            }
            catch (Exception failure) when (typed is string)
            {
                Fail($"Exception caught trying to set property {name} with value {value}. Exception: {failure}");
                return false;
            }
        }

        public static void Major(string[] words)
        {
            if (words.Word(1) is "")
            {
                FailGame("Major macro had no parameter");
            }
            else if (Enum.TryParse<TimeOfDayPeriod>(words[1], ignoreCase: true, out var period))
            {
                Note($"MajorPeriod updated to '{period}'");
                GameTimeService.Instance.UpdateMajorAndMinorPeriod(period, 1, raiseChange: true);
            }
            else
            {
                Fail($"Unable to parse \"{words[1]}\" to TimeOfDayPeriod");
            }
        }

        /// <summary>A phone of that name hears the words; without one, so does the named panel, as from a dialogue, so that a
        /// story line can reach either.</summary>
        public static void Send(string[] words)
        {
            if (Game.Find<Phone>(words.Word(1)) is { } phone)
                phone.SentDialogueMessage(words);
            else
                Game.Find<AbstractNamedPanel>(words.Word(1))?.SentDialogueMessage(words);
        }

        private static void Set(string[] words, bool force)
        {
            if (!ParsePropertySet(words.Word(1), words.Word(2), force))
            {
                Fail($"Misspelling or trying to set a type that is still not confgured for macro setting - {words.Word(1)}");
            }
        }

        private static void Add(string[] words, bool silently)
        {
            var name = words.Word(2);
            switch (words.Lower(1))
            {
                case "dirt" when int.TryParse(name, out var dirt):
                    AddDirt(dirt);
                    break;
                case "trait" when int.TryParse(words.Word(3), out var change):
                    GlobalProperties.Set(name, PropertyRanges.ClampLevel(GlobalProperties.Get(name, 0) + (long)change));
                    break;
                case "dirt" or "trait":
                    break;
                case "buff":
                    Note($"ADD character buff via macro: {name}");
                    Mood.AddBuff(name);
                    break;
                case "interaction":
                    Note($"adding interaction '{name}'");
                    ChildInteractionService.Instance.AddInteraction(name);
                    break;
                case "item":
                    AddItem(name, words, silently);
                    break;
                case "dialogue":
                    Note($"Adding activity '{name}'");
                    ActivityService.Instance.AddDialogue(name);
                    break;
                case "historical":
                    UnlockPage<HistoricalBook>("Unlocking historical book '", "Unable to add historical book ", name, page => page.Unlock(silently));
                    break;
                case "vavezir":
                    UnlockPage<VavezirBook>("Unlocking organiser book '", "Unable to add organiser book ", name, page => page.Unlock(silently));
                    break;
                case var _ when !ParsePropertyAdd(words.Word(1), name):
                    Fail($"Misspelling or trying to add a type that is still not confgured for dialogue adding - {words.Word(1)}");
                    break;
            }
        }

        private static void UnlockPage<TPage>(string unlocking, string unable, string name, Action<TPage> unlock) where TPage : IUnlockablePage
        {
            if (FennickRules.Get<PageRule>(name) is TPage page)
            {
                Note($"{unlocking}{name}'");
                unlock(page);
            }
            else
            {
                FailGame($"{unable}{name} as the name doesn't exist");
            }
        }

        /// <summary>Takes three points of cleanliness for each point of dirt, in random helpings.</summary>
        private static void AddDirt(int amount)
        {
            // Compared as a gap, so that the largest amounts cannot wrap round to below it.
            if (amount >= 100 - FennickProperty.Dirtiness)
            {
                UpdateCleanlinessValues(0, 0, 0);
                return;
            }

            var values = Array.ConvertAll(Cleanliness, name => GlobalProperties.Get(name, 0));
            var budget = Math.Clamp(amount, 0, 100) * values.Length;
            for (var step = 0; step < DirtSteps && budget > 0 && values.Any(value => value > 0); step++)
            {
                var candidates = values.Index().Where(value => value.Item > 0).ToList();
                var (index, left) = candidates[Chances.Needs.Range(0, candidates.Count)];
                var taken = Math.Min(Math.Min(budget, DirtPerStep), left);
                values[index] -= taken;
                budget -= taken;
            }

            UpdateCleanlinessValues(values[0], values[1], values[2]);
        }

        private static GameInventory? InventoryOf(string[] words)
        {
            var name = words.Length > 3 ? words[3] : PlayerInventory;
            var inventory = FennickRules.Get<GameInventory>(name);
            Log.PrintIf(TRVKCategory.Macro, LogVerbosity.Error, inventory is null, $"Misspelling or non existing Inventory - {name}");
            return inventory;
        }

        private static void AddItem(string name, string[] words, bool silently)
        {
            if (InventoryOf(words) is not { } inventory)
            {
                return;
            }

            if (FennickRules.Get<GameItem>(name) is { } item)
            {
                inventory.AddItem(item, silently);
            }
            else
            {
                Fail($"Can't add item '{name}' as it doesn't exist{FennickRules.ClosestHint<GameItem>(name, ". Closest match is '", "'")}");
            }
        }

        private static void RemoveItem(string name, string[] words)
        {
            switch (InventoryOf(words))
            {
                case null:
                    break;
                case { Name: PlayerInventory } when name.EqualsInvariant("all"):
                    Fail("The PlayerInventory can not be cleared of items");
                    break;
                case var inventory when name.EqualsInvariant("all"):
                    inventory.RemoveAllItems(notifyChange: true);
                    Note($"Removing all items from Inventory '{inventory.Name}'");
                    break;
                case var inventory when FennickRules.Get<GameItem>(name) is { } item:
                    Note($"Remove Item  '{name}' from Inventory '{inventory.Name}'");
                    inventory.RemoveItem(item);
                    break;
                default:
                    Fail($"Misspelling or non existing Inventory Item '{name}'");
                    break;
            }
        }
    }
}
