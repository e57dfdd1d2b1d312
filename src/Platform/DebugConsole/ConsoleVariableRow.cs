using System.ComponentModel;
using System.Globalization;
using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>A live value in the console. One that can be set is a switch if it is a bool, and otherwise a text field.</summary>
internal sealed class ConsoleVariableRow : Widget
{
    private readonly ConsoleVariable m_Variable;
    private readonly Label m_Value = Text("", 36, Ink);
    private readonly TextField? m_Field;

    public ConsoleVariableRow(ConsoleVariable variable) : base(variable.Name)
    {
        m_Variable = variable;
        Widget control = m_Value;
        if (variable.Setter is { } set && variable.Type == typeof(bool))
        {
            var toggle = new Button();
            toggle.Clicked += () => set(variable.Getter() is not true);
            control = toggle.With(Inset(m_Value)).Named(variable.Name);
        }
        else if (variable.Setter != null)
        {
            m_Field = new TextField(m_Value);
            m_Field.TextChanged += Set;
            control = m_Field.With(Inset(m_Value)).Named(variable.Name);
        }

        Add(Row(Text(variable.Name, 36, Faint).Width(500), control.Grow()));
    }

    protected override void OnUpdate()
    {
        var text = Convert.ToString(m_Variable.Getter(), CultureInfo.InvariantCulture) ?? "";
        if (m_Field == null)
        {
            m_Value.Text = text;
        }
        else if (!m_Field.HasFocus)
        {
            m_Field.Text = text;
        }
    }

    // Half-typed text that is no value yet leaves the variable as it is.
    private void Set(string text)
    {
        var converter = TypeDescriptor.GetConverter(m_Variable.Type);
        if (converter.IsValid(text))
        {
            m_Variable.Setter?.Invoke(converter.ConvertFromInvariantString(text));
        }
    }
}
