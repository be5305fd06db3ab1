using ScienceRoomEscape.Scenes.License;

namespace ScienceRoomEscape.Tests.Scenes;

public class ParagraphReflowTests
{
    private const string A = "Permission is hereby granted, free of charge, to any person obtaining a copy";
    private const string B = "of this software and associated documentation files (the \"Software\"), to deal";
    private const string C = "in the Software without restriction.";

    [Theory]
    // A paragraph broken for a column becomes one line; paragraphs stay apart.
    [InlineData(A + "\n" + B + "\n" + C + "\n\nNext one.", A + " " + B + " " + C + "\n\nNext one.")]
    // Short lines keep their breaks: titles, addresses, signatures.
    [InlineData("MIT License\nCopyright (c) 2020 Someone\nAll rights reserved.", "MIT License\nCopyright (c) 2020 Someone\nAll rights reserved.")]
    // A line that ends early (the next word would have fitted) ends its sentence on purpose.
    [InlineData(A + "\nshort end.\n" + B, A + " short end.\n" + B)]
    [InlineData("A line that ends its sentence well before the column.\n" + A, "A line that ends its sentence well before the column.\n" + A)]
    // List items start their own lines; their continuations join them.
    [InlineData("  * Redistributions of source code must retain the above copyright\n    notice, this list of conditions and the following disclaimer.\n  * Redistributions in binary form must reproduce the above copyright",
                "  * Redistributions of source code must retain the above copyright notice, this list of conditions and the following disclaimer.\n  * Redistributions in binary form must reproduce the above copyright")]
    [InlineData("(A) Copyright Grant- Subject to the terms of this license, including the\n(B) Patent Grant- Subject to the terms of this license, including the",
                "(A) Copyright Grant- Subject to the terms of this license, including the\n(B) Patent Grant- Subject to the terms of this license, including the")]
    // A first-line indent joins the lines under it; a deeper indent below does not join.
    [InlineData("  This license, the Library General Public License, applies to some\nspecially designated Free Software Foundation software.",
                "  This license, the Library General Public License, applies to some specially designated Free Software Foundation software.")]
    [InlineData("This is the long introduction line of a block that is followed by code\n        int main(void);",
                "This is the long introduction line of a block that is followed by code\n        int main(void);")]
    // Headers and rules keep their lines; long rules are cut; comment marks go.
    [InlineData("################################################################################\n# skia\n# https://github.com/google/skia",
                "########################################\n# skia\n# https://github.com/google/skia")]
    [InlineData("// Redistribution and use in source and binary forms, with or without\n// modification, are permitted.\n//\n// Next.",
                "Redistribution and use in source and binary forms, with or without modification, are permitted.\n\nNext.")]
    [InlineData("http://example.org/a/long/address/that/starts/a/line/and/is/long/enough\nnext line", "http://example.org/a/long/address/that/starts/a/line/and/is/long/enough next line")]
    public void Joins_lines_broken_only_for_the_column(string text, string expected) =>
        Assert.Equal(expected, ParagraphReflow.Apply(text));

    [Fact]
    public void Windows_line_ends_and_trailing_spaces_do_not_matter() =>
        Assert.Equal(A + " " + B, ParagraphReflow.Apply(A + "  \r\n" + B + " "));
}
