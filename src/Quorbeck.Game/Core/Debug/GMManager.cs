using System.Globalization;
using System.Reflection;

namespace Quorbeck.Game.Core;

/// <summary>
/// The debug tool: a row for every flag, number and text of the debug record and of the live remote configuration.
/// Edits go straight into those records; closing saves the debug record, and the configuration keeps its edits only
/// until it is loaded again.
/// </summary>
public partial class GMManager : UIPopUp
{
    private RemoteConfigDataModel m_remoteConfigData = null!;
    private QBDebugDataModel m_gameConfigData = null!;

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack: false);
        SaveStore.SaveText(GameDataFilePath.DEBUG_DATA, RecordJson.ToJson(m_gameConfigData), QBGameConfig.SaveSetting);
    }

    protected override void OnCreate()
    {
        m_remoteConfigData = GameManager.Instance.RemoteConfigData;
        m_gameConfigData = QBGameConfig.Instance.DebugConfig;
        BuildSection("Debug Config", m_gameConfigData);
        BuildSection("Remote Config", m_remoteConfigData);
    }

    private static bool IsIntegerLetter(System.Text.Rune letter) => System.Text.Rune.IsDigit(letter) || letter.Value == '-';

    private void BuildSection(string header, object record)
    {
        Row(m_lable).Children[0].Require<Text>().Value = header;
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken))
        {
            var value = field.GetValue(record);
            if (value is bool flag)
            {
                var row = Row(m_toggle);
                row.Children[1].Require<Text>().Value = field.Name;
                var toggle = row.Require<Toggle>();
                toggle.IsOn = flag;
                toggle.Changed += isOn => field.SetValue(record, isOn);
            }
            else if (value is int or float or string)
            {
                InputRow(field, record, value);
            }
        }
    }

    private void InputRow(FieldInfo field, object record, object value)
    {
        var row = Row(m_inputField);
        row.Children[0].Require<Text>().Value = field.Name;
        var input = row.Find<TextField>(includeInactive: true)!;
        input.Value = Convert.ToString(value, CultureInfo.CurrentCulture)!;
        input.Accepts = value is int ? IsIntegerLetter : null;
        input.Changed += text =>
        {
            switch (value)
            {
                case int when int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var number):
                    field.SetValue(record, number);
                    break;
                case float when float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var number):
                    field.SetValue(record, number);
                    break;
                case string:
                    field.SetValue(record, text);
                    break;
            }
        };
    }

    private Node Row(Template template)
    {
        var row = template.Instantiate(m_contentParent);
        row.Active = true;
        return row;
    }
}
