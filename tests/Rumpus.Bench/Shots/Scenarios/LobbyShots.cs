/*
 * Clicks real clients through the lobby once for each window shape and saves every stop under a
 * name that ends in the shape. Run makes a new rig for each shape, and a Tour holds that rig and
 * the client it is following. The Tour's methods each start a client with Follow and then click,
 * type and save through it. Controls are found by their visible text or object name, so a changed
 * label breaks the tour at that step.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>Every screen from the login to the start of a match, as a player clicks through them, in a wide and a square window.</summary>
internal sealed class LobbyShots : IScenario
{
    public void Run(Studio studio)
    {
        // The size is kept because the loop changes it on the shared studio, and it is put back
        // for whatever uses the studio next.
        var usual = studio.Size;
        foreach (var (shape, size) in new[] { ("16x9", new Vector2(1280, 720)), ("4x3", new Vector2(960, 720)) })
        {
            studio.Size = size;
            // The rig is disposed at the end of each turn, so the second shape starts without the
            // rooms and clients of the first.
            using var rig = new GameRig();
            var tour = new Tour(studio, rig, shape);
            tour.StandAlone();
            tour.Package();
            tour.Tutorial();
            tour.OlderScreens();
        }

        studio.Size = usual;
    }

    private sealed class Tour(Studio studio, GameRig rig, string shape)
    {
        /// <summary>
        /// Null until Follow runs, so a method that clicks or saves must call Follow first.
        /// </summary>
        private RigClient _player = null!;

        public void StandAlone()
        {
            Follow(rig.Start(new("ann") { IsDrawn = true }));
            Save("login", after: 1);
            _player.Type("小满");
            _player.Press(Key.Enter);
            Save("start", after: 2);
            ClickAndSave("开始游戏", "chooser");
            _player.Press(Key.Right);
            Save("chooser-second-page", after: 2);
            ClickAndSave("怎么玩？", "chooser-more");
            _player.Click("知道了");
            _player.Press(Key.Left);
            ClickAndSave("加入房间", "join");
            _player.Press(Key.Escape);
            ClickAndSave("创建房间", "create");
            _player.Press(Key.Enter);
            Save("room", after: 2);
            // Room carries on with the same client inside the room just created, and ends by
            // killing it.
            Room();
        }

        public void Package()
        {
            Follow(rig.Start(new("bo") { Build = Game.GameType.Apk, IsDrawn = true }));
            Save("package-login", after: 1);
            ClickAndSave("《隐私协议》", "package-terms");
            _player.Click("我知道了");
            // Consent is given before the social login is clicked, after the terms have been
            // opened and closed.
            _player.Click("我已阅读并同意");
            ClickAndSave("社交账号登录", "package-social");

            // The login's spinner stands over the service's own screen until it goes by itself.
            _player.Until("the spinner has gone", () => _player.Manager.Panel_Loading_Rotate is { IsShown: false }, 6);
            _player.Type("阿波");
            ClickAndSave("授权登录", "package-identity");
            ClickAndSave("提交认证", "package-message");
            _player.Kill();
        }

        public void Tutorial()
        {
            Follow(rig.Play(RoomTypes.Tutorial, new("cy") { IsDrawn = true }));
            // While the patch room is null the condition is false, so the wait covers both the
            // room and its first hint.
            _player.Until("the hints begin", () => _player.Rooms.Panel_PatchRoom?.GuidanceObj is not null);
            Save("tutorial-hint", after: 5);
            _player.Kill();
        }

        public void OlderScreens()
        {
            foreach (var name in new[] { "周末来玩吧", "新手请进", "" })
            {
                // The length of the name keeps the hosts apart: host5, host4 and host0. The last
                // room has an empty name, so the lists are pictured with one.
                rig.InLobby($"host{name.Length}").Do(() => Panel_BtnCreatRoom.Create(name, RoomTypes.Bomb));
            }

            Follow(rig.InLobby(new("di") { IsDrawn = true }));
            _player.Do(_player.Manager.Open_Panel_RoomGoOn);
            Save("browser");
            ClickAndSave("创建房间", "browser-popup");
            // Escape is pressed twice because two screens are open, the popup and the browser
            // beneath it.
            _player.Press(Key.Escape);
            _player.Press(Key.Escape);

            // The grid is built inside the client's context and handed back, since InitListView
            // and Destroy are called on it in later steps.
            var grid = _player.Get(() => Assets.Require<Template>(nameof(RoomListGridView)).Instantiate(UIManager.Instance.showRoot));
            _player.Do(grid.Require<RoomListGridView>().InitListView);
            Save("grid");
            _player.Do(grid.Destroy);

            Open(PanelKeys.Hall);
            ClickAndSave("全部", "hall");
            // This is the room that host4 created above, so the click fails if that name changes.
            _player.Click("新手请进");
            rig.Run(1);
            Open(PanelKeys.Seats);
            ClickAndSave("准备", "seats");
        }

        private void Open(string key) => _player.Do(() => UIManager.Instance.Ab_OpenPanel(key, Assets.Require<Template>(key)).Show());

        private void Room()
        {
            _player.Click("Animal4");
            rig.Run(0.2f);
            ClickAndSave("Slot2", "prop-bag");
            _player.Press(Key.Escape);
            ClickAndSave("Slot3", "skill-bag");
            _player.Press(Key.Escape);
            ClickAndSave(IconNames.Book, "profile");
            _player.Press(Key.Escape);
            // One unit above the character's position, so that the click lands on the body and not
            // at its feet.
            var chest = _player.Rooms.CharacterList!.CharacterItemList[0].Object.Position + Vector3.Up;
            _player.ClickAt(_player.Get(() => Engine.Camera.Main!.WorldToScreen(chest)).AsVector2());
            Save("voice");
            _player.Click("准备");
            Save("countdown", after: 1.5f);
            // The waits add up: this picture is taken 1.5 + 2.6 = 4.1 seconds after the ready
            // button was clicked.
            Save("take-off", after: 2.6f);
            _player.Kill();
        }

        // A client learns the window's size by being drawn.
        private void Follow(RigClient player)
        {
            _player = player;
            rig.Step();
            studio.Capture(player.Runtime);
        }

        private void ClickAndSave(string control, string name)
        {
            _player.Click(control);
            Save(name);
        }

        private void Save(string name, float after = 0.6f)
        {
            // The wait comes before the picture and defaults to 0.6 seconds, so a screen that a
            // click has just opened has time to appear. The login in the wide window is saved as
            // lobby-login-16x9.
            rig.Run(after);
            studio.Save($"lobby-{name}-{shape}", _player.Runtime);
        }
    }
}
