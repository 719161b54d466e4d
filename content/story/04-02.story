# にしん祭り: Pirra's day off. Where everybody is, a burning glass, and a question she has been putting off.

flag met_fenn met_orm met_dravel met_selma asked_knot

save 1 "祭りの市場通り"
call after_4_1
set stage = 1
bg market_fair iris
music everyday
sound crowd loop
旗が二百八十枚。ちょうちんが六十四個。
    にしんは、さすがに数えるのをあきらめた。
show nico_wave
nico: お姉さーん！　なんで祭りの日に記章つけてんの！
show nico.stern
pirra: 休みの日に何をすればいいのか、わからなくて。
nico: 歩くの。食べるの。むだづかいするの。
    うちは岬で店を出してるから、ぜったい来てよね！

label streets
save 2 "祭りの町"
map town until met_fenn and met_orm and met_dravel and met_selma
    - weighhouse
        bg weighhouse_day wipe_left
        save 5 "計量所"
        show fenn.smile
        if met_fenn
            fenn: さ、参加は、おひとり一回です。
        else
            fenn: め、名物、樽のにしんの数当てです。中身は三十キロ、
                一匹はだいたい二百五十グラム。さあ、何匹？
            choice "にしんは何匹？"
                - 七十五匹
                    fenn.sad: ざ、残念。百二十匹です。お祭りで、あがりました？
                    pirra.sad: （数で負けた。今夜は眠れないかもしれない）
                - 百二十匹
                    sound right
                    fenn: 正解です！　賞品は、にしん百二十匹です。
                    pirra.shock: ……フンドーさんに寄付します。
                - 三百匹
                    fenn.sad: そ、それだと、いわしです。正解は百二十匹。
            set met_fenn
    - cape
        bg cape_day wipe_up
        save 6 "灯台の岬"
        show orm left
        show nico.smile right
        if met_orm
            orm: 日が傾くと、焼けが遅うなる。じゃが焼けんことはない。
        else
            nico: いらっしゃい！　お日さま焼きの名札、銅貨一枚！
            オルムさんが、古いレンズのかけらを木札にかざす。
                白い点がともり、細い煙が立った。
            orm: 目は利かんが、匂いでわかる。ほれ、ニコ、札を動かせ。
                止めると、そこから火が出るぞ。
            点の通ったあとに、*細い焦げの線*が残っていく。
                できあがった札には「ピヲ」とあった。
            set met_orm
    - market
        bg market_fair wipe_left
        save 7 "祭りの広場"
        show dravel_live.smile
        if met_dravel
            dravel: 十四皿目です。話しかけないでいただきたい。
        else
            広場の壇上に、焼き菓子品評会の審査員席がある。
            dravel: 一時から四時まで、二十二皿。激務ですぞ。
                書庫？　鍵はこのとおり、ポケットの中です。
            show halden.smile right
            halden: やあ、楽しんでいるかい。私も夕方まで来賓席だ。
                ……港務所には、もう誰も残っていないね？
            pirra.smile: はい。わたしが最後に、玄関を出ました。
            set met_dravel
    - quay
        bg quay_day wipe_right
        save 8 "波止場"
        show selma
        if met_selma
            selma: 祭りは、費用対効果が不明です。……この飴は、別。
        else
            汽船の切符売り場に、灰色の背中があった。
            selma: 明日の最終便で都へ戻ります。滞在五十五日。
                経費が限度に達しました。
            pirra: 重そうな鞄ですね。宿に置いてこられないんですか。
            selma.stern: *触らないで*。……失礼。商売道具ですので。
            両腕で抱え直して、セルマさんはベンチに座った。
                夕方まで、ここで海を見ているという。
            set met_selma
    - hill
        bg hill_day wipe_up
        save 9 "慰霊の丘"
        show rook
        rook: ……人混みは、まだ。ここで、音だけ。
        膝の上に、揚げパンがひとつ。
            ひと口かじって、「しょっぱい」と少し笑った。

save 3 "祭りの市場通り"
set stage = 2
bg market_fair wipe_left
sound crowd loop
show tavrin_live.smile
三時半。輪投げの屋台の前に、得意顔の人がいた。
voice man_laugh
tavrin: 見ろ、一等だ。祭りの特製煙草。
    巻き紙に*青いにしん*が刷ってある。
"屋台の親父": 今年の新作だよ。*三時に荷が着いた*ばかりで、
    箱を開けたのは旦那が最初さ。
tavrin.normal: ところでピラ、あの金魚の代金だがな。
pirra: あ、わたしもその話を。おいくらでしたか。
sound whistle
楽隊が割りこんできて、タヴリンさんは人波に流された。
hide tavrin slide_left
music off 2
ひとりになると、ポケットの中のものが重くなった。
    この十日、ずっと後回しにしてきたことがある。
set stage = 3
music suspicion
pirra: （ルークさんの手紙の、三つ輪の結び目。
    わたしは、あれを前にも見ている）
questioning 3 1 quiet
present "同じ結び目があるのは？"
    - mints
        call hit
    - knot
        pirra: （これと同じものを、もっと前から持ち歩いている）
        again
    - else
        pirra: （違う。この町に来た日に、かわいいと思ったもの）
        call stumble
        again
questioning off
ハッカ飴の袋。底を破って食べたから、口ひもはそのままだ。
    並べてみる。輪の数も、ひもの撚りも、同じ。
pirra.sad: （にしん亭の飴。……でも、マルガさんのはずがない。
    手紙でおどされていたのは、あの人のほうなのに）
pirra: （それとも、だからこそ疑われない……？
    だめだ。考えていないで、聞こう）

save 4 "にしん亭の屋台"
set stage = 4
show marga.smile
marga: おやピラちゃん。焼きたてだよ、持っておいき。
    ……大きな声じゃ言えないけど、あんたからお代は取れないよ。
わたしが誰の娘か知った夜から、パイがひと回り大きくなった。
commands until asked_knot
    - 話す
        choice "何を話そう？"
            - パイをほめる
                pirra.smile: 今日のは、とくにおいしいです。
                marga: だろう？　……で、本当は何を言いに来たんだい。
            - 結び目のことを聞く
                set asked_knot
    - 持ち物
    - think
pirra.stern: マルガさん。お店のハッカ飴のことなんですが。
    袋の口の、ひもの結び方って……。
marga.normal: 袋？　ああ、それなら――
sound bell
music off
時計塔が、四時を打った。
    マルガさんの目が、わたしの頭の上で止まった。
marga.shock: ……ねえ。港務所って、今日は煙突を使ってるのかい。
sound shock
fade out

think hair
    voice woman_hmm
    if stage <= 1
        if not met_orm
            pirra: （ニコさんとの約束。岬のお店に行かなくちゃ）
        elif not met_fenn
            pirra: （計量所で、数当てをやっているらしい。……数当て！）
        else
            pirra: （市場の広場と、波止場も回ってみよう。
                みんながどこにいるか、つい確かめたくなる）
    elif stage <= 3
        pirra: （三つ葉みたい、とわたしは言った。着任した日の夜に）
    else
        pirra: （こわいのは、答えを聞くこと。でも、結び目の話をしよう）
