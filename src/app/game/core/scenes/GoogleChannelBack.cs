using Engine;
using Korvath;
using Korvath.Reception;
using Tellimo.Product;

/// <summary>The back key on international channels, which leads one scene back. The product layer finds this class by its name.</summary>
public sealed class GoogleChannelBack : NuboEscapeInternationalModuleBase
{
    protected override void OnEscape(string sceneName)
    {
        switch (sceneName)
        {
            case nameof(SceneName.接待场景改):
                Scenes.Find<UIManager1>()?.CallOffJob();
                LoadManager.LoadScene(SceneName.主场景);
                break;
            case nameof(SceneName.修理场景):
                HeartLedger.AbandonJob();
                LoadManager.LoadScene(SceneName.接待场景改);
                break;
        }
    }
}
