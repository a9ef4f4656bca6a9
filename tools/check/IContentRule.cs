namespace Tolvek.Vantholm.Tools.Check;

/// <summary>One rule that the content has to keep. The check finds and runs every class of this program that implements it.</summary>
public interface IContentRule
{
    void Check(CheckedContent content);
}
