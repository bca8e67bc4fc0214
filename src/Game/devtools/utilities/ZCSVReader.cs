/*
 * Splits a text into rows of fields in one pass, character by character. ReadAll hands each
 * character to TakePlain or TakeQuoted, depending on _isQuotation; they fill _field, which
 * EndField moves into _row and EndRow into resultData. All of them share the position in _index,
 * which Read advances.
 */
using System;
using System.Collections.Generic;
using System.Text;

namespace Z;

/// <summary>Reads comma-separated values. A row ends at CR or CR LF; a lone LF is part of its field.</summary>
public sealed class ZCSVReader
{
    /// <summary>
    /// Returned by Read past the end, so a NUL inside the text stops the reading too.
    /// </summary>
    private const char End = '\0';

    private readonly StringBuilder _field = new();
    private List<string> _row = [];
    private int _index = -1;
    private bool _isQuotation;

    private ZCSVReader(string _text) => rawStr = _text;

    public string rawStr { get; }
    public List<List<string>> resultData { get; } = [];

    public static ZCSVReader Parse(string? _csvStr)
    {
        if (string.IsNullOrEmpty(_csvStr))
            throw new ArgumentException("csvStr is null or empty");
        var reader = new ZCSVReader(_csvStr);
        reader.ReadAll();
        return reader;
    }

    private void ReadAll()
    {
        for (char next = Read(); next != End; next = Read())
        {
            if (_isQuotation)
                TakeQuoted(next);
            else
                TakePlain(next);
        }
        // Picks up a last row without a line break. After a closing CR LF both are empty, so no
        // extra row appears.
        if (_field.Length > 0)
            EndField();
        if (_row.Count > 0)
            resultData.Add(_row);
    }

    private void TakePlain(char _character)
    {
        switch (_character)
        {
            case ',': EndField(); break;
            case '"': _isQuotation = true; break;
            case '\r': EndRow(); break;
            default: _field.Append(_character); break;
        }
    }

    private void TakeQuoted(char _character)
    {
        if (_character != '"')
        {
            _field.Append(_character);
            return;
        }
        // The character after a quote decides: a comma or row end closes the field, while a second
        // quote stands for one, so "a""b" reads as a"b.
        switch (Read())
        {
            case ',': EndField(); break;
            case '\r' or End: EndRow(); break;
            case var escaped: _field.Append(escaped); break;
        }
    }

    private void EndField()
    {
        _row.Add(_field.ToString());
        _field.Clear();
        _isQuotation = false;
    }

    private void EndRow()
    {
        EndField();
        resultData.Add(_row);
        // A new list, not Clear, because resultData now holds the old one.
        _row = [];
        // Swallows the LF of a CR LF. Anything else is stepped back over, to be read again as the
        // next row's first character.
        if (Read() != '\n')
            _index--;
    }

    private char Read() => ++_index < rawStr.Length ? rawStr[_index] : End;
}
