using Desktop.CommandLine;
using static Tests.Play.FrontDoorTests;

namespace Tests.Play;

/// <summary>
/// A tour of every window and panel, found by pressing whatever each one offers, from the title and from each kind of place its
/// buttons lead to, with one kind of device and nothing else.
/// </summary>
public class WindowTourTests
{
    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void EveryPageIsWorkedByTheMenuPointerAndBackLeavesOnePage(Hands hands)
    {
        var tour = new Tour(hands);
        try
        {
            tour.Run();
        }
        finally
        {
            tour.Dispose();
        }

        Assert.True(tour.Faults.Count == 0,
            $"{tour.Faults.Count} faults on {tour.Pages.Count} pages:\n{string.Join("\n", tour.Faults)}\n\nPages:\n{string.Join("\n", tour.Pages)}");

        // Every window of the game that offers something to press is among those the tour met, but the paged agreement, which
        // the desktop never opens: it asks with a box.
        Assert.Equal([nameof(PcPolicy)], PressableWindows().Except(tour.WindowsSeen).Order().ToArray());
        // What the tour found reaches every kind of place: a level's pause, the endless mode, the workshop, a map tried from it,
        // and the sign-in that signing out leads to.
        var pages = string.Join("\n", tour.Pages);
        Assert.True(tour.Pages.Any(static page => page.StartsWith('L') && !page.StartsWith("L0") && page.Contains(nameof(PauseWindow))), pages);
        foreach (var place in (string[])["Endless", "UserEditor", "UserMap"])
            Assert.True(tour.Pages.Any(page => page.StartsWith(place, StringComparison.Ordinal)), $"{place} in\n{pages}");
        Assert.True(tour.Pages.Any(static page => page.Contains("(signed out)") && !page.Contains(nameof(PopWindow))), pages);
    }

    /// <summary>
    /// The moments at which the game itself opens a window that no button leads to: each is brought about as the game would
    /// have it, and what opens is toured as the pages of the title are. The score is read in Chinese, whose achievements are a
    /// window of their own.
    /// </summary>
    private static readonly (string Scene, Action<TestGame> Bring)[] Moments =
    [
        ("L1-1-1", static game => Die(game, nameof(GameRetryWindow))),
        ("L4-3-2", static game => Die(game, nameof(GameShowWindow))),
        ("Endless", static game => Die(game, nameof(EndlessWindow))),
        (ScoreScene, static game =>
        {
            game.Until(() => UiProbe.Clickable().Contains("OpenBtn"), 900, "the debug tools are offered");
            game.Play("click OpenBtn\nwait 10\nclick Finish\nwait 10\nclick CloseBtn");
            game.Until(() => game.OpenWindows.Contains(nameof(ScoreWindow)), 900, "the score opens at the level's end");
            UIManager.CloseUIWindow("OpenToolWindow");
        }),
        ("L1-1-1", static game => CoreRoot.gameMgr.PlayTeachEnterAnim(new TeachItemData { imgPath = "Attack", describeTxt = "A card" })),
        ("L1-1-1", static game => UIManager.OpenUIWindow(nameof(GatherTipWindow), null, 1, 1)),
        ("L1-1-1", static game => UIManager.OpenUIWindow(nameof(EvaluateWindow))),
    ];

    /// <summary>A level's last map, finished by the debug tools.</summary>
    private const string ScoreScene = "L1-1-2";

    private static void Die(TestGame game, string window)
    {
        CoreRoot.sceneMgr.GetPlayerController()!.SetState(CharacterState.Dead);
        game.Until(() => game.OpenWindows.Contains(window), 600, $"{window} opens after a death");
        game.StepSeconds(2);
    }

    /// <summary>
    /// The windows of the game, found from their templates, that show something a pointer can press when opened in a level. The
    /// debug tools are not the game's. Opened bare, without what the game would hand them, some complain; that is not a fault.
    /// </summary>
    internal static List<string> PressableWindows()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-1", Language = "en" }) { ExpectFaults = true };
        game.StepSeconds(3);
        var always = UiProbe.Clickable().ToHashSet();
        var found = new List<string>();
        var templates = Assets.Store.Within(UIManager.WindowFolder).Select(static file => Path.GetFileNameWithoutExtension(file.Path)).ToHashSet();
        var windows = typeof(UIWindowBase).Assembly.GetTypes()
            .Where(static type => type.IsSubclassOf(typeof(UIWindowBase)) && !type.IsAbstract && type.Namespace?.StartsWith("Game.Debug") != true)
            .Select(static type => type.Name)
            .Where(templates.Contains);
        foreach (var name in windows.Order())
        {
            UIManager.OpenUIWindow(name);
            game.Step(30);
            if (UiProbe.Clickable().Except(always).Any(static each => Stage.Find(each)?.Get<UiControl>() is { } and not UiScrollbar))
                found.Add(name);
            UIManager.CloseUIWindow(name);
            game.Step(30);
        }

        return found;
    }

    /// <summary>Where the player stands: the scene, the windows open, the panel that takes the presses and what it points at.</summary>
    internal readonly record struct Place(string Scene, string Windows, string Panel, string Pointed, bool Paused, bool SignedIn)
    {
        /// <summary>A page is a window and the panel in it that takes the presses.</summary>
        public string Page => $"{Scene}{(SignedIn ? "" : " (signed out)")} [{Windows}] {Panel}";

        public override string ToString() => $"{Page} on {Pointed}{(Paused ? " (paused)" : "")}";
    }

    internal sealed class Tour(Hands hands) : IDisposable
    {
        private const int Settle = 20;

        private readonly Dictionary<string, Dictionary<(int From, Key Way), int>> maps = [];
        private readonly Dictionary<string, string> firstPointed = [];
        private readonly HashSet<string> doorsTried = [], sceneKindsSeen = [];
        private TestGame game = null!;
        private Visitor visitor = null!;

        public List<string> Faults { get; } = [];

        public HashSet<string> Pages { get; } = [];

        public HashSet<string> WindowsSeen { get; } = [];

        /// <summary>The moment the tour stands in, which a fresh game is brought to in place of the title.</summary>
        private (string Scene, Action<TestGame> Bring)? moment;

        /// <summary>The level as it was before the moment came, where its window's answers lead back to.</summary>
        private Place field;

        private bool Pad => hands == Hands.Pad;

        public void Run()
        {
            Boot([]);
            sceneKindsSeen.Add(SceneKind(Stage.ActiveScene.Name));
            Explore([], []);
            foreach (var each in Moments)
            {
                moment = each;
                Boot([]);
                var here = Here();
                if (here.Panel.Length == 0)
                    ExploreWithoutPointer(here);
                else
                    Explore([], [field]);
            }
        }

        /// <summary>A window with no menu pointer has one thing to press, and confirm presses it.</summary>
        private void ExploreWithoutPointer(Place here)
        {
            Pages.Add(here.Page);
            WindowsSeen.UnionWith(game.OpenWindows);
            var pressable = PressableNames();
            if (pressable.Count != 1)
            {
                Faults.Add($"{here}: no pointer, and {pressable.Count} controls to press ({string.Join(", ", pressable)})");
                return;
            }

            Press(Key.Return);
            for (var frames = 0; frames < 300 && Here() == here && !CoreRoot.gameMgr.IsSceneLoading; frames += 10)
                game.Step(10);
            if (Here() == here && !CoreRoot.gameMgr.IsSceneLoading)
                Faults.Add($"{here}: confirm does not press {pressable[0]}");
        }

        public void Dispose() => game?.Dispose();

        /// <summary>The live menu panels: those that take presses now.</summary>
        private static List<UIMouseAssign> LivePanels() =>
            Stage.FindAll<UIMouseAssign>().Where(static panel => panel.Pointed != null).ToList();

        private static string NameOf(UIMouseAssign panel) => panel.Entity.Path;

        private Place Here()
        {
            var live = LivePanels();
            return new(
                Stage.ActiveScene.Name,
                string.Join(",", game.OpenWindows.Where(static name => name != nameof(BlackScreen)).Order()) + (UIManager.GetUI<PopWindow>() is { } box && UIManager.GetIsExits(box)
                    ? $" \"{box.m_titile.Text}\""
                    : ""),
                string.Join("+", live.Select(NameOf)),
                string.Join("+", live.Select(static panel => panel.Pointed!.Entity.Name)),
                CoreRoot.gameMgr.IsGamePause,
                CoreRoot.gameMgr.loginSuccess);
        }

        /// <summary>Starts a fresh game, signs in, lets it remember a player far in, and walks the way given to a page.</summary>
        private void Boot(IReadOnlyList<string> way)
        {
            game?.Dispose();
            if (moment is var (scene, bring))
            {
                game = new TestGame(new PlayOptions { Scene = scene, Language = scene == ScoreScene ? "cn" : "en", Debug = scene == ScoreScene });
                visitor = new Visitor(game, hands);
                game.Until(() => CoreRoot.sceneMgr.GetPlayerController().OrNull() is { EnableOperate: true }, 900, "the player has the controls");
                Rest();
                field = Here();
                bring(game);
                Arrive();
                foreach (var step in way)
                    Take(step);
                return;
            }

            game = new TestGame(new PlayOptions { Language = "en" });
            visitor = new Visitor(game, hands);
            visitor.Choose("GuestBtn", maxFrames: 2000);
            game.Until(() => CoreRoot.gameMgr.loginSuccess);
            CoreRoot.gameMgr.SaveLevel = "L6-3-1";
            CoreRoot.gameMgr.GM_OpenAllGather();
            EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);

            // What the sign-in brings up by itself comes first.
            game.StepSeconds(3);
            foreach (var step in way)
            {
                if (!Take(step))
                {
                    Faults.Add($"On the way back to {string.Join(" > ", way)}, {step} could not be reached from {Here()}");
                    return;
                }
            }
        }

        /// <summary>Presses the control of that name, or the pause key, and waits for what that leads to.</summary>
        private bool Take(string step)
        {
            if (step is PaletteStep)
                PressPalette();
            else if (step is PauseStep or BackStep)
                Press(step == PauseStep ? PauseKey : Key.Escape);
            else if (!PointAt(step))
                return false;
            else
                Press(Key.Return);

            var scene = Stage.ActiveScene.Name;
            Arrive();
            if (CoreRoot.gameMgr.IsSceneLoading || Stage.ActiveScene.Name != scene)
            {
                game.Until(() => !CoreRoot.gameMgr.IsSceneLoading && Stage.ActiveScene.Name != scene, 1500, $"{step} leads on");
                ReadThroughTheStory();
            }

            return true;
        }

        private const string PauseStep = "(pause)", BackStep = "(back)", PaletteStep = "(palette)";

        /// <summary>Stands for the pause key: Esc, or Start on a pad.</summary>
        private const Key PauseKey = Key.None;

        /// <summary>Explores the page the player stands on, the pages its controls open, and tests Back on each of those.</summary>
        /// <param name="below">The pages under this one, the last the one it was opened from.</param>
        private void Explore(List<string> way, List<Place> below)
        {
            var here = Here();
            Pages.Add(here.Page);
            WindowsSeen.UnionWith(game.OpenWindows);
            if (here.Panel.Length == 0)
            {
                ExploreField(way, here);
                return;
            }

            if (here.Panel.Contains('+'))
                Faults.Add($"{here.Page}: more than one panel takes the presses");
            CheckStart(here);

            var reached = MapPointer();
            var clickable = PressableNames();
            foreach (var name in clickable.Except(reached.Select(static control => control.Entity.Name)))
            {
                if (!TryItsKey(way, here, name))
                    Faults.Add($"{here.Page}: {name} can be clicked but not reached by the pointer, nor has a key of its own");
            }

            foreach (var control in reached.Select(static control => control.Entity.Name).Distinct().ToList())
            {
                var door = $"{here.Page}/{control}";
                if (!doorsTried.Add(door))
                    continue;
                if (Here().Page != here.Page && !Return(way, here))
                    return;
                if (!PointAt(control))
                {
                    // A tab of the page may have changed what it holds since it was mapped.
                    if (LivePanels() is [var panel] && panel.panelButton.Exists(each => each.Entity.Name == control && each.Entity.ActiveInHierarchy))
                        Faults.Add($"{here.Page}: the pointer lost its way to {control}");
                    continue;
                }

                var before = Here();
                Press(Key.Return);
                Arrive();
                var after = Here();
                if (Stage.Find(control)?.Get<UiTextField>() is { IsFocused: true })
                {
                    // A field to type in: Return ends the typing there.
                    game.Tap(Key.Return);
                    Arrive();
                    if (Here() != before)
                        Faults.Add($"Typing in {control} leaves {Here()}, not {before}");
                }
                else if (IsWaitingForAKey)
                {
                    // A key or button to remap: the pause key gives up and leaves the page as it was.
                    Press(PauseKey);
                    Arrive();
                    if (Here() != before)
                        Faults.Add($"Giving up a new key for {control} leaves {Here()}, not {before}");
                }
                else if (Left(before, after))
                {
                    GoThrough(way, control);
                    Boot(way);
                }
                else if (below.Exists(page => page.Page == after.Page))
                {
                    // A close button or an answer. From the page it was opened from, it opens again as the player would open it.
                    if (after.Page != below[^1].Page || way.Count == 0 || !Take(way[^1]))
                        Boot(way);
                    CheckStart(Here());
                }
                else if (after.Page != before.Page && IsAnswer(before, after))
                {
                    // A box that came up by itself, answered: what it stood in front of is the page, with nothing to go back to.
                    if (!Pages.Contains(after.Page) && way.Count < 8)
                        Explore([.. way, control], below);
                    else
                        CheckStart(after);
                }
                else if (after.Page != before.Page)
                {
                    if (!Pages.Contains(after.Page) && way.Count < 8)
                        Explore([.. way, control], [.. below, before]);
                    else
                        CheckStart(after);
                    TestBack(way, before, control);
                }
            }
        }

        private static bool IsAnswer(Place before, Place after) =>
            before.Windows.Contains(nameof(PopWindow)) && !after.Windows.Contains(nameof(PopWindow));

        /// <summary>Back closes the page that the press opened, and leaves the page before as it was, pointed where it was.</summary>
        private void TestBack(List<string> way, Place before, string opener)
        {
            var opened = Here();
            Press(Key.Escape);
            Arrive();
            var after = Here();
            if (after != before)
            {
                Faults.Add($"Back on {opened} (opened by {opener}) leaves {after}, not {before}");
                Boot(way);
            }
        }

        /// <summary>A control beside the pointer's list, labelled with a key of its own, is reached by that key, which does something.</summary>
        private bool TryItsKey(List<string> way, Place here, string name)
        {
            if (Stage.Find(name)?.GetInChildren<KeyPrompt>() is not { } prompt || prompt.key.Length == 0)
                return false;

            var control = Stage.Find(name)!.Get<UiControl>();
            var wasOn = (control as UiToggle)?.IsOn;
            if (Pad)
                game.Play($"pad tap {PadButtonNamed(prompt.pad)}");
            else
                game.Tap(prompt.key == "Esc" ? Key.Escape : KeyNames.TryParse(prompt.key, out var key) ? key : Key.None);
            Arrive();
            var changed = Here() != here || (control as UiToggle)?.IsOn != wasOn;
            if (!changed)
                Faults.Add($"{here.Page}: the key of {name} does nothing");
            else if (Here() != here)
                Boot(way);
            return true;
        }

        private static string PadButtonNamed(string prompt) => prompt switch
        {
            "LB" => nameof(PadButton.LeftShoulder),
            "RB" => nameof(PadButton.RightShoulder),
            _ => prompt,
        };

        private static bool IsWaitingForAKey => UIManager.GetUI<PauseWindow>()?.m_operateBg.Entity.ActiveInHierarchy == true;

        /// <summary>Goes back to the page the way leads to, once something took the player elsewhere.</summary>
        private bool Return(List<string> way, Place page)
        {
            Boot(way);
            if (Here().Page == page.Page)
                return true;
            Faults.Add($"The way {string.Join(" > ", way)} leads to {Here()}, not {page.Page}");
            return false;
        }

        /// <summary>A press that started a scene, or ended the game: its place is explored once for each kind of scene.</summary>
        private static bool Left(Place before, Place after) =>
            Runtime.Current.QuitRequested || after.Scene != before.Scene || after.SignedIn != before.SignedIn ||
            CoreRoot.gameMgr.IsSceneLoading;

        private void GoThrough(List<string> way, string door)
        {
            if (Runtime.Current.QuitRequested)
                return;

            game.Until(() => !CoreRoot.gameMgr.IsSceneLoading && Stage.ActiveScene.Name != GlobalDef.BootScene, 1500,
                $"{door} leads somewhere");
            var kind = SceneKind(Stage.ActiveScene.Name);
            if (!sceneKindsSeen.Add(kind))
                return;

            // Signing out leads to the sign-in, which first asks whether the policies are agreed to.
            if (CoreRoot.gameMgr.loginSuccess)
                ReadThroughTheStory();
            Explore([.. way, door], []);
        }

        private static string SceneKind(string scene) =>
            !CoreRoot.gameMgr.loginSuccess ? "signed out"
            : scene is "L0" or "Endless" or "UserEditor" or "UserMap" ? scene
            : scene.EndsWith("-pre", StringComparison.Ordinal) ? "story" : "level";

        /// <summary>In a level, the pause key opens a page; what the level's story shows on the way there is read through.</summary>
        private void ExploreField(List<string> way, Place here)
        {
            // In the workshop the arrows move a cursor over the grid; Back brings up its menu, and Tab (Y) its palette.
            if (here.Scene == "UserEditor")
            {
                OpenBy(BackStep, way, here);
                OpenBy(PaletteStep, way, here);
                TourTheWorkshopsGrid(way, here);
                return;
            }

            if (CoreRoot.sceneMgr.GetPlayerController() is not { EnableOperate: true })
            {
                Faults.Add($"{here}: nothing takes the presses");
                return;
            }

            var before = here;
            Press(PauseKey);
            Arrive();
            var paused = Here();
            if (paused.Page == before.Page)
            {
                Faults.Add($"{here}: the pause key opens nothing");
                return;
            }

            if (!Pages.Contains(paused.Page))
                Explore([.. way, PauseStep], [before]);
            if (Here().Page != paused.Page)
                Boot([.. way, PauseStep]);
            Press(Key.Escape);
            Arrive();
            if (Here() != before)
                Faults.Add($"Back on the pause menu leaves {Here()}, not {before}");
        }

        /// <summary>
        /// On the workshop's grid, each button is labelled with its key, but the recent pieces and the eraser, which Z and C (the
        /// shoulders) go round. An object placed there by the cursor shows its handles, each labelled too, and E (the right stick) takes its
        /// details in hand: a page whose every control the pointer reaches, and that Back leaves for the grid as it was.
        /// </summary>
        private void TourTheWorkshopsGrid(List<string> way, Place here)
        {
            if (Here() != here)
                Boot(way);
            var editor = Stage.Find<UserEditor>()!;
            editor.OnResourceSelect(editor.dicAllResources["guard"]);
            Press(Key.Right);
            Press(Key.Return);
            Arrive();
            var selected = Here();
            foreach (var name in PressableNames())
            {
                var entity = Stage.Find(name)!;
                var takenRound = entity.GetInParents<UiStack>()?.Entity.Name == "Recent" || name == "RubberBtn";
                if (entity.GetInChildren<KeyPrompt>() == null && !takenRound && entity.GetInParents<UIMouseAssign>() is not { Entity.Name: "Details" })
                    Faults.Add($"{selected}: the workshop's {name} has no key");
            }

            if (Pad)
                game.Play("pad tap RightStickButton");
            else
                game.Tap(Key.E);
            Arrive();
            var details = Here();
            if (details.Panel.Length == 0)
            {
                Faults.Add($"{selected}: E brings up nothing for the selected object");
                return;
            }

            Pages.Add(details.Page);
            CheckStart(details);
            var reached = MapPointer().Select(static control => control.Entity.Name).ToHashSet();
            foreach (var name in PressableNames().Where(name => Stage.Find(name)?.GetInParents<UIMouseAssign>() is { Entity.Name: "Details" }))
            {
                if (!reached.Contains(name))
                    Faults.Add($"{details.Page}: {name} can be clicked but not reached by the pointer");
            }

            Press(Key.Escape);
            Arrive();
            if (Here().Page != selected.Page)
                Faults.Add($"Back on {details} leaves {Here()}, not {selected}");
        }

        private void OpenBy(string step, List<string> way, Place here)
        {
            if (Here() != here)
                Boot(way);
            Take(step);
            var menu = Here();
            if (menu.Page == here.Page)
            {
                Faults.Add($"{here}: {step} brings up nothing");
                return;
            }

            Explore([.. way, step], [here]);
            if (Here().Page != menu.Page)
                Boot([.. way, step]);
            Press(Key.Escape);
            Arrive();
            if (Here() != here)
                Faults.Add($"Back on {menu} leaves {Here()}, not {here}");
        }

        private void ReadThroughTheStory()
        {
            for (var frames = 0; frames < 3000 && CoreRoot.sceneMgr.GetPlayerController() is not { EnableOperate: true }; frames += 10)
            {
                if (CoreRoot.gameMgr.ScenePlay && LivePanels().Count == 0)
                    Press(Key.Return);
                else if (LivePanels().Count > 0 && Stage.ActiveScene.Name != "L0")
                    return;
                game.Step(10);
            }
        }

        /// <summary>
        /// The pointer starts on a control that can be pressed, and on the same one each time the page opens; and within its
        /// window it is drawn there only, not also on a panel behind, which shows through the dim in front of it. (Another
        /// window's frame behind this one is covered by it.)
        /// </summary>
        private void CheckStart(Place here)
        {
            var windows = LivePanels().Select(static panel => panel.Entity.GetInParents<UIWindowBase>()).ToList();
            var lit = Stage.FindAll<UIMouseOver>()
                .Where(control => control.IsLit && windows.Contains(control.Entity.GetInParents<UIWindowBase>()))
                .Select(static control => control.Entity.Name).ToList();
            if (lit.Exists(name => !here.Pointed.Split('+').Contains(name)))
                Faults.Add($"{here}: the pointer is drawn on {string.Join(", ", lit)}");
            if (!PressableNames().Contains(here.Pointed))
                Faults.Add($"{here}: the pointer starts on what cannot be pressed");
            if (!firstPointed.TryAdd(here.Page, here.Pointed) && firstPointed[here.Page] != here.Pointed)
                Faults.Add($"{here}: the pointer started on {firstPointed[here.Page]} the first time the page opened");
        }

        /// <summary>
        /// What the mouse can press on the page: its controls, not what only closes it as Back does (the dim beside a box), nor a
        /// scroll bar, which is worked by the keys that scroll its view.
        /// </summary>
        private static List<string> PressableNames() =>
        [
            .. UiProbe.Clickable().SelectMany(static name => Stage.Find(name) switch
            {
                { } entity when entity.Get<RichTextLink>() != null => entity.Get<UiText>()!.Links().Select(static link => link.Link),
                { } entity when entity.Get<UiControl>() is null or UiScrollbar => [],
                _ => [name],
            }).Distinct(),
        ];

        /// <summary>Presses each way from each control the pointer reaches, until no press reaches a new one.</summary>
        private List<UiControl> MapPointer()
        {
            var page = Here().Page;
            var map = maps.TryGetValue(page, out var known) ? known : maps[page] = [];
            var panel = LivePanels()[0];
            var start = panel.m_pointerId;
            for (var guard = 0; guard < 400; guard++)
            {
                // The nearest control with a way not yet tried.
                var paths = PathsFrom(panel.m_pointerId, map);
                var (from, path) = paths.FirstOrDefault(each => Ways.Any(way => !map.ContainsKey((each.Key, way))));
                if (path == null)
                    break;
                foreach (var way in path)
                    Press(way);
                if (panel.m_pointerId != from || LivePanels() is not [var still] || still != panel)
                    break;
                var untried = Ways.First(way => !map.ContainsKey((from, way)));
                Press(untried);
                if (LivePanels() is not [var after] || after != panel)
                    break;
                map[(from, untried)] = panel.m_pointerId;
            }

            return [.. PathsFrom(start, map).Keys.Order().Select(index => panel.panelButton[index])];
        }

        private static readonly Key[] Ways = [Key.Down, Key.Right, Key.Up, Key.Left];

        /// <summary>The presses that lead from a place of the panel to each other that the map knows, nearest first.</summary>
        private static Dictionary<int, List<Key>> PathsFrom(int start, Dictionary<(int From, Key Way), int> map)
        {
            var paths = new Dictionary<int, List<Key>> { [start] = [] };
            var queue = new Queue<int>([start]);
            while (queue.TryDequeue(out var at))
            {
                foreach (var way in Ways)
                {
                    if (map.TryGetValue((at, way), out var to) && paths.TryAdd(to, [.. paths[at], way]))
                        queue.Enqueue(to);
                }
            }

            return paths;
        }

        /// <summary>Moves the pointer to that place of the panel by the presses mapped so far.</summary>
        private bool Walk(UIMouseAssign panel, Dictionary<(int From, Key Way), int> map, int target)
        {
            if (!PathsFrom(panel.m_pointerId, map).TryGetValue(target, out var presses))
                return false;
            foreach (var way in presses)
                Press(way);
            return panel.m_pointerId == target;
        }

        /// <summary>Puts the pointer on the control of that name, as a player would look for it.</summary>
        private bool PointAt(string name)
        {
            if (LivePanels() is not [var panel])
                return false;
            var page = Here().Page;
            var map = maps.TryGetValue(page, out var known) ? known : [];
            var index = panel.panelButton.FindIndex(control => control.Entity.Name == name);
            if (index >= 0 && Walk(panel, map, index))
                return true;

            // What the page holds may have changed since it was mapped, as a tab shows other controls: map it again.
            if (index >= 0)
            {
                maps.Remove(page);
                MapPointer();
                if (Walk(panel, maps[page], index))
                    return true;
            }

            for (var presses = 0; presses < 40 && panel.Pointed?.Entity.Name != name; presses++)
                Press(presses % 2 == 0 ? Key.Down : Key.Right);
            return panel.Pointed?.Entity.Name == name;
        }

        private void Press(Key key)
        {
            if (!Pad)
            {
                game.Tap(key == PauseKey ? Key.Escape : key);
            }
            else
            {
                game.Play($"pad tap {key switch
                {
                    Key.Down => PadButton.DPadDown,
                    Key.Up => PadButton.DPadUp,
                    Key.Left => PadButton.DPadLeft,
                    Key.Right => PadButton.DPadRight,
                    Key.Return => PadButton.A,
                    Key.Escape => PadButton.B,
                    _ => PadButton.Start,
                }}");
            }

            game.Step(2);
        }

        private void PressPalette()
        {
            if (Pad)
                game.Play("pad tap Y");
            else
                game.Tap(Key.Tab);
            game.Step(2);
        }

        private void Rest() => game.Step(Settle);

        /// <summary>Waits for what a press began to settle: a window's slide, a panel's turn, a scene's load.</summary>
        private void Arrive()
        {
            // Playing a workshop map waits for its save, which the disk's worker writes in its own time.
            SafeFile.Settle();
            game.Step(Settle);
            game.Until(() => !CoreRoot.gameMgr.IsSceneLoading, 1500);
            game.Step(Settle);

            // Signed out, the title fades in, and its question or its buttons after it: something always takes the presses there.
            if (!CoreRoot.gameMgr.loginSuccess && !Runtime.Current.QuitRequested)
            {
                game.Until(() => LivePanels().Count > 0 && PressableNames().Count > 0, 600, "the sign-in offers something");
                game.Step(Settle);
            }
        }
    }
}
