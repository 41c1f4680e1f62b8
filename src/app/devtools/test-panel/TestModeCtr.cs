using Engine;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>The title's test panel: it opens the repair scene on any toy with any damage.</summary>
public sealed class TestModeCtr : Singleton<TestModeCtr>
{
    // The buttons for dolls, wooden toys and machines, and the sub-panels that they show.
    [FilledByScene]
    public UiButton WanOuButton = null!;
    [FilledByScene]
    public UiButton MuzhiButton = null!;
    [FilledByScene]
    public UiButton JixieButton = null!;
    [FilledByScene]
    public SceneObject wanou = null!;
    [FilledByScene]
    public SceneObject muzhi = null!;
    [FilledByScene]
    public SceneObject jixie = null!;

    [FilledByScene]
    public UiButton InGameButton = null!;
    [FilledByScene]
    public UiButton CleraRepariParButton = null!;
    [FilledByScene]
    public UiText m_CurrentModelNameText = null!;
    [FilledByScene]
    public UiText m_CurrentModelRepairParText = null!;
    public DataConfig.ModelData? m_CurrentRepairModelData;
    public string m_CurrentRepairPar = "";

    public void SetModelData(DataConfig.ModelData toy)
    {
        m_CurrentRepairModelData = toy;
        m_CurrentModelNameText.Text = toy._modelName;
        // What was keyed in for another toy keeps only what this one has too.
        var parts = DataManager.PartsOf(toy);
        ShowDamage(string.Join('+', m_CurrentRepairPar.Split('+').Where(parts.Contains)));
    }

    /// <summary>Adds a part digit or a dirt word to the damage.</summary>
    public void SetRepairPar(string token) => ShowDamage(m_CurrentRepairPar == "" ? token : $"{m_CurrentRepairPar}+{token}");

    public void ClearRepairPar() => ShowDamage("");

    public void OnClickClearRepariPar() => ClearRepairPar();

    public void OnClickWanou() => ShowOnly(wanou);

    public void OnClickMuzhi() => ShowOnly(muzhi);

    public void OnClickJixie() => ShowOnly(jixie);

    public void OnClickInGame()
    {
        if (m_CurrentRepairModelData is not { } toy)
            return;
        DataManager.CurrentRepairObjectModelData = toy;
        DataManager.CurrentRepairObjectName = toy._modelName;
        DataManager.CurrentRepairType = toy._repairType;
        DataManager.CurrentRepairParts = m_CurrentRepairPar;
        DataManager.IsEnterTest = true;
        LoadManager.LoadScene(SceneName.修理场景);
    }

    protected override void OnFirstFrame()
    {
        WanOuButton.Clicked += OnClickWanou;
        MuzhiButton.Clicked += OnClickMuzhi;
        JixieButton.Clicked += OnClickJixie;
        InGameButton.Clicked += OnClickInGame;
        CleraRepariParButton.Clicked += ClearRepairPar;
        DataManager.IsEnterTest = false;
        DataManager.GetLoveHeartCount();
    }

    private void ShowDamage(string damage) => m_CurrentModelRepairParText.Text = m_CurrentRepairPar = damage;

    private void ShowOnly(SceneObject kind) => (wanou.IsActive, muzhi.IsActive, jixie.IsActive) =
        (kind == wanou, kind == muzhi, kind == jixie);
}
