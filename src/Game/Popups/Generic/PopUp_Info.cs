/*
 * Puts a paragraph below the base pop-up's constructor work, and State_PopUp fills it through
 * SetBody.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A pop-up's message.</summary>
public sealed class PopUp_Info : PopUp
{
    private readonly PexoText m_Body;

    public PopUp_Info(PexoText title) : base(title) => Add(m_Body = Paragraph(size: 44).Inset(Gap.S));

    public void SetBody(string body) => m_Body.Text = body;
}
