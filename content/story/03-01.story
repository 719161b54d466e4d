# 空の小舟: Tavrin examines an empty skiff in the fog, and calls to a man he has avoided for eighteen years.

flag saw_hull saw_oars saw_poles asked_found asked_rook calls

save 1 "霧の波止場"
call know_title_2
set stage = 1
music mysterious
fullscreen
    第三章　霧の鐘
        >
        十月十六日の夜、この秋はじめての濃霧。
        鐘の島の霧鐘は、明け方の四時すぎまで鳴っていた。
        >
        そして、ふつりとやんだ。
fade out 0.2
bg bg070 cut
sound waves loop
fade in 3
朝の六時。乳のような霧の奥から、小舟が一艘、
    腹を空に向けて流れてきた。
青い船板には見覚えがある。鐘つきのルークの舟だ。
meet rook
link rook
十八年前、モルヴェイン号からひとりだけ生きて帰り、
    それきり島にこもった男。
大干潮の再調査で、いちばんに話を聞くはずの男だった。
fade out 2
bg causeway_fog cut
fade in 2

save 2 "干潟の道"
show yost.sad left
show pirra_live right
yost: 灯台の帰りに見つけて、ここまで曳いてきたっす。
    ……まわりも探したけど、誰も。
pirra: 島には、渡れないんですか。
tavrin: 道は海の底だ。歩けるのは干潮の前後一時間。
    この霧じゃ、島の岩場に舟もつけられない。
note fogbell
link skiff
music investigation
banner search
commands until saw_oars and saw_poles and asked_found and asked_rook
    - 見る
        hide
        look causeway_fog
            - skiff 小舟
                zoom 1500 730 160 0.8
                船底をなでてみる。割れも、こすった跡もない。
                    岩にぶつけたわけじゃなさそうだ。
                pirra: 横波でしょうか。……下も見てみますね。
                zoom off 0.5
                set saw_hull
                tavrin: （伏せたままじゃわからん。腰を入れて捜索だな）
            - poles 道しるべ
                赤い頭の杭が、一本ずつ霧に溶けていく。
                tavrin: ゆうべの干潮は*二十二時*。
                    鐘がやんだ四時は、ほぼ満潮だ。
                pirra: 緑の藻があそこまで……わたしの背の倍はあります。
                    四時に歩いて渡るのは、無理ですね。
                set saw_poles
            - islet 鐘の島
                鐘つき堂の影が、浮かんでは消える。
                    煙突から、煙は出ていない。
            - sand 砂
                濡れた砂は、のっぺりと平らだ。
                    潮ってやつは、日に二度、足あとを消していく。
            - back
        show yost.sad left
        show pirra_live right
    - 捜索 if saw_hull and not saw_oars
        sound creak
        三人がかりで、船べりを持ち上げた。
            ……誰もいない。三人ぶんのため息が出た。
        sound clue
        pirra.stern: 櫂が二本、あります。
            *腰掛けに、ひもで縛りつけたまま*です。
        tavrin: もやい綱は、切れたんじゃない。ほどいてある。
        set saw_oars
    - 話す
        menu "ヨストに聞く"
            - ゆうべの海
                yost.normal: 風はないのに、でかいうねりが入ってたっす。
                    *八つ数えるごと*に、どーん、どーんって。
                yost: それが*四時すぎ*に、ぱたっとおさまって。
                    いまはこのとおり、べた凪っす。
                set asked_found
            - ルークのこと
                yost.normal: 舟の上じゃ、真冬でも*はだし*の人っす。
                    長靴は水が入ると、おもりになるからって。
                yost.sad: あの晩も、靴を脱いだから助かったんだって。
                    そんな用心深い人が、なんで……。
                set asked_rook
            - おふくろさんの具合
                yost.smile: それが、いいんす。おれが灯台にいる夜のあいだ、
                    誰かが看に来てくれてるみたいで。
                yost.normal: 口止めされてるって、名前は教えてくれないっす。
                    朝になると、鍋にすごい量のおかゆが。
            - back
    - 手帳
    - 持ち物
    - think

save 3 "干潟の道"
set stage = 2
hide
music off 2
sound waves loop
ふたりが舟を杭につなぐあいだ、俺は水ぎわに立った。
    島までは六百歩。声なら、届かない距離じゃない。
commands until calls == 3
    - 呼ぶ
        add calls 1
        if calls == 1
            tavrin: おーい、ルーク。
            我ながら、朝飯を催促するような声だった。
        elif calls == 2
            tavrin.stern: ルーク！　いるなら鐘をつけ！
            sound gulls
            かもめが二羽、迷惑そうに飛んでいった。
        else
            shake 3
            tavrin.stern: {big}ルーク！{plain}
            wait 1.5
            霧は、こだまさえ返さなかった。
    - 思い出す
        sound flashback
        あいつが町へ出てくるのは、月に一度。
            そのたびに俺は、用もない路地へ曲がった。
        いつか話そうとは思ってたんだ。
            いつか、ってのは便利な港で、着いたためしがない。
    - think
show pirra_live.sad
pirra: ……タヴリンさんの大声、はじめて聞きました。
    お友だち、だったんですか。
tavrin.sad: 十八年、口をきいてない。そういう仲さ。

save 4 "波止場"
set stage = 3
fade out 1.5
bg quay_fog cut
fade in 1.5
music suspicion
sound crowd loop
霧が晴れるより早く、噂は町をひと回りしていた。
show halden.sad
halden: 舟という舟を出して、湾をさらわせているよ。
    ……きっと、どこかで無事でいる。私はそう思う。
"魚屋": 所長さん、気休めはよしなよ。鐘は四時まで鳴ってた。
    道はない。なら舟で出て、ひっくり返ったんだ。
"魚屋": それも、ただの事故かねえ。おととい、ここで
    あの女船長がルークにどなってたぜ。「沈め」とかなんとか。
link brigga
hide
show pirra_live.stern
pirra: 四時に島を漕ぎ出して、転覆。
    筋は通っています。……通っていますよね？
music thinking
questioning 3 1 quiet
deduce "漕ぎ出して転覆した、" "にしては妙なのは？"
    - 舟が裏返しだった
        pirra: 転覆したなら、裏返るのがふつうでは。
        call stumble
        again
    - 櫂が縛られたままだった
        call hit
    - 鐘が四時にやんだ
        pirra: つく人が島を出たから、で説明がついてしまいます。
        call stumble
        again
questioning off
tavrin.stern: 櫂を縛ったまま漕げる船乗りはいない。
    あの舟は、ゆうべ誰も漕いじゃいないのさ。
pirra.shock: では、ルークさんはまだ島に？
tavrin.normal: だといいがね。次の干潮は十時二十五分。
    新入り、走る支度をしときな。
fade out

think smoke
    sound match
    if stage <= 1
        if not saw_hull
            tavrin: （まずは舟だ。持ち主より、よっぽど口をきく）
        elif not saw_oars
            tavrin: （伏せた舟の内側を、捜索してみるか）
        elif not saw_poles
            tavrin: （道しるべの杭を見りゃ、潮の高さがわかる）
        else
            tavrin: （ヨストはひと晩、灯台から海を聞いてた。
                海の様子と、ルークの舟の乗り方を聞こう）
    elif stage == 2
        tavrin: （湿気って、うまくない。……呼ぶんだ。三度はな）
    else
        tavrin: （舟を起こしたとき、中に何が、どんなふうにあった？）
