namespace Tumblewick.Data;

/// <summary>The buttons of a developer screen that saves, loads, resets and shows the player record.</summary>
public sealed class TEMP_PlayerprefsMgr : Component
{
    public required Text dataList { get; init; }

    public void SaveData()
    {
        UserData.Current.SaveUserData();
        Log.Debug("세이브 완료");
    }

    public void LoadData()
    {
        UserData.LoadUserData();
        Log.Debug("로드 완료");
    }

    public void ResetData()
    {
        UserData.Current.Initialize();
        Log.Debug("리셋. 저장하려면 Save 클릭");
    }

    public void ShowData()
    {
        if (dataList.Owner.Parent.OrNull() is { } panel)
        {
            panel.SetActive(!panel.ActiveSelf);
        }

        dataList.Value = UserData.Current.ShowDatas();
    }

    /// <summary>The screen's spare button; it has no effect.</summary>
    public void IncreaseValue()
    {
    }
}
