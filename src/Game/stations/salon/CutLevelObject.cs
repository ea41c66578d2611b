namespace FringeAndFrock.Game;

/// <summary>The model of one chair level, in the style that the player chose when it first appeared.</summary>
public sealed class CutLevelObject : Component
{
    /// <summary>The saved style; negative until one has been asked for.</summary>
    public required LevelValue objectType;
    public List<ObjectGrade> objects = [];

    private int _tmpNum;

    public int ObjectTypeNumber => objectType.Value;

    /// <summary>The style on show, chosen or only previewed.</summary>
    public int SelectedIndex => _tmpNum;

    public void SetShow(bool flag, UnlockArea? area, CutSpace space)
    {
        Object.SetActive(flag);
        if (!flag)
            return;
        if (objectType.Value >= 0)
        {
            Select(objectType.Value);
            return;
        }

        // Saved first, so that the question is not asked again if the game ends while it is open.
        objectType.Value = 0;
        CutSetDialog.Main.SetShow(this, area, space);
    }

    /// <summary>Previews a style; <see cref="Finish"/> makes it last.</summary>
    public void Select(int num)
    {
        _tmpNum = Math.Min(Math.Max(num, 0), objects.Count - 1);
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(i == _tmpNum);
    }

    public void Finish() => objectType.Value = _tmpNum;

    public ObjectGrade GetObject(int num) => objects[num % objects.Count];

    public int GetObjectCount() => objects.Count;

    /// <summary>One style: its model, and its picture for the dialog.</summary>
    public sealed class ObjectGrade
    {
        public required SceneObject obj;
        public Picture? image;

        public void SetActive(bool flag) => obj.SetActive(flag);
    }
}
