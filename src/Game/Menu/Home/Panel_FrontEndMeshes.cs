namespace Zolt.Game;

/// <summary>The runner on its podium, behind the rest of Home.</summary>
public sealed partial class Panel_FrontEndMeshes : Panel
{
    public void LoadCharacter(SkinScriptable? skin) => m_CharacterHandler.LoadCharacter(skin);

    public void StartTrainingAnims(string trainingType) => m_CharacterHandler.PlayTraining(trainingType);

    public void StopTrainingAnims() => m_CharacterHandler.PlayTraining("");
}
