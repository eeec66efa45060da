using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class PanelRegistryTests : IDisposable
{
    private const string Resource = "Probe";
    private const string Loaded = "ProbeAsset";

    private readonly Stage _stage;

    public PanelRegistryTests()
    {
        var catalog = new AssetCatalog { Fallback = GameContent.Catalog };
        catalog.AddTemplate(UIManager.ResourceFolder + Resource, Probe);
        catalog.AddTemplate(Loaded, Probe);
        _stage = new Stage(new RuntimeOptions { Catalog = catalog });

        // The registry hands its debug line to the root component, which is there before anything asks for a panel.
        GameManager.Instance.m_Game = new Game();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void APanelIsMadeOnceAtTheCentreOfItsRootAndShownOnlyWhenItIsHidden()
    {
        var ui = UIManager.Instance;
        var panel = (ProbePanel)ui.OpenPanel(Resource);
        Assert.Same(panel, ui.OpenPanel(Resource));
        Assert.Equal((1, 1), (panel.Inits, panel.Shows));
        Assert.Same(ui.showRoot, panel.Object.Parent);

        // Shown and hidden, it stays under the show root, and the next opening shows it there again.
        ui.ClosePanel(Resource);
        Assert.Same(ui.showRoot, panel.Object.Parent);
        Assert.Same(panel, ui.OpenPanel(Resource));
        Assert.Equal(2, panel.Shows);

        // A name that the resources have registered takes no copy of a template handed in later.
        Assert.Same(panel, ui.Ab_OpenPanel(Resource, Assets.Require<Template>(Loaded)));
        Assert.False(panel.Object.Active);

        ui.Unload(Resource);
        Assert.False(ui.IsPanel(Resource));
        var fresh = (ProbePanel)ui.OpenPanel(Resource);
        Assert.NotSame(panel, fresh);
        Assert.Equal(1, fresh.Inits);
        _stage.Step();
        Assert.True(panel.Object.IsDestroyed);

        // A template's own offset is not kept.
        var asset = (ProbePanel)ui.Ab_OpenPanel(Loaded, Assets.Require<Template>(Loaded));
        Assert.Equal((Loaded, Vector3.Zero, false), (asset.panelName, asset.Object.LocalPosition, asset.Object.Active));
        Assert.Same(ui.hideRoot, asset.Object.Parent);
        Assert.Equal((1, 1), (asset.Inits, asset.Enables));
    }

    private static SceneObject Probe() => new SceneObject { LocalPosition = new Vector3(40, -30, 0) }.Add<ProbePanel>().Object;

    private sealed class ProbePanel : PanelBase
    {
        public int Inits { get; private set; }

        public int Shows { get; private set; }

        public int Enables { get; private set; }

        public override void Init() => Inits++;

        public override void Show(params object[] args)
        {
            base.Show(args);
            Shows++;
        }

        protected override void OnEnable() => Enables++;
    }
}
