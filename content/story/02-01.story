# 封印された倉: Dravel rules out every way into the warehouse.

flag saw_door saw_skylight saw_drain saw_hole asked_loss asked_key asked_hat

save 1 "保税倉庫の前"
call before_2_1
set stage = 1
music mysterious
fullscreen
    第二章　軽くなる倉
        >
        九月の末、木曜日。
        鍵と封印に守られた倉の中で、
        五百キロのコーヒーが消えた。
sound creak
bg bg050 wipe_right
扉が開くと、青くさい豆の匂いが流れ出した。
    麻袋が、十袋ずつ十列。みごとな整頓ぶりである。
pirra: 九十九、百。……ぜんぶありますけど。

save 2 "保税倉庫"
bg warehouse_day
music suspicion
show gaspar.stern
meet gaspar
gaspar: 数ではない、目方である！　吾輩はガスパル。
    この町でコーヒーといえば吾輩のことだ。
gaspar: 月曜に五千キロあったものが、今朝は四千五百。
    港務所の倉で盗まれたのだぞ。どうしてくれる！
show selma right
link selma
selma: 弁償するのは当社です。公式の計量票がある以上、
    不足分は支払う契約ですので。……また会いましたね。
sound item
give slip
ご婦人から、二枚の*計量票*を受け取った。
commands until asked_loss and asked_key and asked_hat
    - 話す
        menu "何を尋ねよう？"
            - 被害の額
                gaspar.sad: 最高級の豆である。家が一軒建つ。
                selma: 保険は先月、三倍に増額されています。
                gaspar.stern: 先見の明と言いたまえ。
                set asked_loss
            - 倉の鍵
                selma: 鍵は税関が保管。扉には鉛の封印。
                    切ったのは今朝の*九時半*、私も立ち会いました。
                dravel: それまで、中を見た者は？
                selma: ゼロ名です。
                set asked_key
            - 立派なお帽子で
                gaspar.smile: わかるかね。都の仕立てだ。吾輩は生涯、
                    *帽子はこれひとつ*と決めておる。人前では脱がん。
                tavrin: （中身が寂しいんだろうな）
                set asked_hat
            - back
    - 手帳
    - 持ち物
    - think

save 3 "保税倉庫"
set stage = 2
hide
music investigation
dravel: 五百キロといえば、私が六人ぶん。
    煙のようには消えません。出口を探しましょう。
banner search
commands until saw_door and saw_skylight and saw_drain and saw_hole and has beans
    - 見る
        look warehouse_day
            - sacks 麻袋
                口は産地の糸で縫われたまま。ほどいた跡はない。
                pirra: 破れも、継ぎもありません。中も捜索しますか？
            - door 扉の封印
                切られた封印の番号は、月曜の控えと一致した。
                    蝶番の錆にも、外した形跡はない。
                set saw_door
            - skylight 天窓
                tavrin: 屋根に上ってきた。窓枠にかもめの巣がある。
                    開けりゃ落ちるはずが、家主はご健在だ。
                dravel: その額の傷は？
                tavrin.sad: 家主だ。
                set saw_skylight
            - drain 排水口
                海へ通じる排水口。ここから豆を流せば、あるいは。
                pirra: 格子に蜘蛛の巣が張っています。埃も厚いです。
                    豆一粒、通っていません。
                set saw_drain
            - hole ネズミ穴
                gaspar: それだ、ネズミである！
                pirra: 一匹が一日に二十グラム食べるとして、三日で
                    五百キロだと……八千三百三十四匹、必要です。
                dravel: それだけおれば、行列で気づきますな。
                set saw_hole
            - back
    - 捜索
        if has beans
            何度すくっても、豆は豆である。
        else
            税関の許しを得て、いくつかの袋を開けた。
                石も砂も混じっていない。からりと乾いた生豆だ。
            tavrin: 乾いて軽くなった、ってのは？
            selma: 生豆の目減りは、一年でも百分の一です。
            sound item
            give beans
            pirra.stern: 変です。今朝の記録だと、百袋が百袋とも
                *きっかり四十五キロ*なんです。
    - 手帳
    - 持ち物
    - think

save 4 "保税倉庫"
set stage = 3
music thinking
show pirra left
show tavrin right
tavrin: 扉も窓も穴もだめ。出口なしだ。
hide tavrin
show dravel_think
dravel: 出口がないのも妙ですが、もっと妙なことがある。
questioning 3 1 quiet
deduce "泥棒の仕業として妙なのは？"
    - 豆しか盗んでいない
        tavrin: 豆しか置いてないからな。
        call stumble
        again
    - 全部の袋が同じだけ軽い
        call hit
    - 足あとがない
        pirra: 石の床ですから。それより、袋のほうが気になります。
        call stumble
        again
questioning off
hide dravel_think
dravel.stern: 私が泥棒なら、十袋かついで逃げます。
    百の袋から五キロずつ抜いて、縫い直したりはしない。
pirra: ずいぶん几帳面な泥棒です。少し好感が持てます。
hide
show gaspar.stern
gaspar: ならば答えはひとつ、はかり屋の小僧である！
    目方をごまかして、差をくすねたに違いない！
link fenn
dravel: （はて。出口がないと聞いても、この御仁、
    *少しも不思議がらない*のですな）
fade out

think moustache
    voice elder_hmm
    if stage <= 1
        dravel: （まずは被害の額と、鍵の管理。
            それから、ご自慢らしい帽子もほめておきましょう）
    elif stage == 2
        if has beans
            dravel: （扉、天窓、排水口、ネズミ穴。
                出口になりそうなものは、残らずつぶすことです）
        else
            dravel: （出口を見てまわるだけでは足りませんな。
                袋の中身も、捜索しておかねば）
    else
        dravel: （百袋が、そろって四十五キロ。
            盗みとは、もっとむらのあるものですぞ）
