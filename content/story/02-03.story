# やせた女将: Tavrin's inquiries turn up nothing but gossip, which is the answer.

flag no_beans saw_patches saw_hatbox saw_papers seen_parlour

save 1 "港務所の前"
call after_2_2
set stage = 1
bg quay_day
music exploring
金曜日。盗まれた豆は、どこかで売られるはずだ。
    そういうわけで、俺は靴底をすり減らしている。
tavrin: （市場、酒場、それに被害者どのの店。
    五百キロだ。匂いくらいは残ってるだろう）

label streets
save 2 "オストレルの町"
map town until diet_marga and diet_nico and no_beans and seen_parlour
    - market
        goto market
    - tavern
        goto tavern
    - parlour
        goto parlour
    - landing
        bg landing_high
        save 7 "渡し場"
        show yost
        yost: 夜の海っすか？　灯台から毎晩見てますけど、
            倉に寄った舟は、一艘もないっす。
        yost.sad: ……あの。もしまた手紙のせいなら、その人、
            いまごろ眠れてないと思うっす。
goto quay

label market
save 3 "市場通り"
bg market_day wipe_left
sound crowd loop
commands
    - 聞き込む
        side "誰に聞く？"
            - 魚屋
                "魚屋": 安いコーヒー？　出回ってないねえ。
                    出たら、うちのかみさんが真っ先に並んでるよ。
                set no_beans
            - 荷車引き
                "荷車引き": 五百キロなら荷車二台だ。夜中に石畳を通ってみな、
                    町じゅうが起きるぜ。今週は静かなもんさ。
                set no_beans
            - しゃがんだ子
                show nico.sad
                if diet_nico
                    nico: 遺言は、もう書いた。
                else
                    nico: ……おじさん。あたし、死ぬのかも。
                    tavrin: 揚げパンを両手に持って言う台詞じゃないな。
                    nico: 学校に出す体重、月曜に量ったら*四十キロ*だったの。
                        紙をなくして、きのう量り直したら*三十六キロ*。
                    nico.shock: 三日で四キロだよ？　この調子だと、
                        来月には、あたし、なくなっちゃう！
                    tavrin: そいつは大変だ。もう一個食いな。
                    set diet_nico
                    link nico
                    meet nico
                hide
            - back
    - 見る
        look market_day
            - stall 魚の屋台
                にしんが太ってきた。祭りは来月だ。
            - telegraph 電信局
                局員のばあさんは口が堅い。
                    ただし夜勤のときは、退屈で少しゆるむ。
            - hatter 帽子屋
                「裏地の張り替え、夜間も承ります」と貼り紙がある。
            - clock 時計塔
                この町でただひとつ、俺より働き者の年寄りだ。
            - back
    - 移動
        break
    - think
sound off
goto streets

label tavern
save 4 "にしん亭"
bg tavern_day wipe_left
sound shop_bell
show marga.smile
if diet_marga
    marga: また見に来たのかい。減るもんじゃなし……
        あらやだ、減ったんだった！
    goto streets
marga: あらタヴリン。ねえ、あたし、どこか変わったろ？
choice "どこが変わった？"
    - 髪型
        marga.stern: 二十年、同じだよ。
    - わからない
        marga.stern: だからあんたは独り身なんだよ。
    - きれいになった
        marga.smile: やっぱりわかるかい！　一杯おごるよ。
voice woman_laugh
marga.smile: やせたのさ！　月曜にフェンのとこで量ったら
    *八十キロ*。目の前が暗くなってねえ。
marga: それで、お酢をひとさじずつ飲んでみたんだよ。
    そしたらきのう、なんと*七十二キロ*！
tavrin: 前掛けのひもは、いつもの長さに見えるがね。
marga.stern: 中身が詰まったんだよ。……コーヒー？
    売りに来たやつなんかいないね。お酢なら売り切れだけど。
set diet_marga
link marga
meet marga
goto streets

label parlour
save 5 "ガスパル商会"
bg parlour_day wipe_left
if seen_parlour
    gaspar: 吾輩は留守である！
    goto streets
set stage = 2
show gaspar
gaspar: 泥棒は捕まったかね。なに、まだ？
    ……茶をいれてくる。何も触るでないぞ。
hide gaspar slide_right
召使いは、いないらしい。触るなとは言われたが、
    見るなとは言われていない。
look parlour_day until saw_patches and saw_hatbox and saw_papers
    - portrait 肖像画
        本人より二割ほど背が高い。絵の中でも、同じ帽子だ。
    - patches 壁の跡
        壁紙に、四角い跡が五つ。絵を売ったな。
            自分の肖像画だけ、買い手がつかなかったと見える。
        set saw_patches
    - hatbox 帽子箱
        革の帽子箱。持ち手の付け根が、ちぎれかけている。
            帽子ってのは、そんなに重いもんかね。
        ふたの隙間から、*深紅の裏地*がのぞいていた。
        set saw_hatbox
    - papers 書類の山
        督促状、督促状、督促状。
            いちばん上のは、期限が*木曜の正午*になっている。
        set saw_papers
show gaspar.shock center slide_left
gaspar: そ、その箱から離れたまえ！　帽子が傷む！
頭の帽子を押さえながら、やつはそう言った。
    出された茶は、ほとんど湯だった。
set seen_parlour
set stage = 1
goto streets

label quay
save 6 "波止場"
set stage = 3
bg quay_dusk_anim
music thinking
show pirra
pirra: おかえりなさい。収穫は？
tavrin: 豆は一粒も出回ってない。運んだやつもいない。
    あとは、どうでもいい噂ばかりさ。
pirra.stern: どうでもいいかは、聞いてから決めます。
questioning 3 1 quiet
deduce "引っかかる噂は？"
    - にしんが太ってきた
        pirra: おいしそうですけど、毎年のことですよね。
        call stumble
        again
    - ふたりが急にやせた
        call hit
    - お酢が売り切れた
        pirra: ……なぜ、みんなお酢を？　そのもとの話は？
        call stumble
        again
questioning off
tavrin: 女将とニコが、そろってやせたとさ。
    月曜に量って、木曜に量って……。
言いかけて、煙草が口から落ちた。
tavrin.shock: ……月曜と、木曜？
pirra.shock: コーヒーと同じ日です！
fade out

think smoke
    sound match
    if stage == 2
        tavrin: （壁と、書類と、あの箱。
            見栄っぱりの部屋は、隠したい物ほど目立つ）
    elif stage == 3
        tavrin: （三日で軽くなったのは、豆だけだったか？）
    elif not no_beans
        tavrin: （市場で聞き込みだ。豆が売られたか、運ばれたか）
    elif not diet_nico
        tavrin: （市場の隅に、見覚えのあるおさげがしゃがんでたな）
    elif not diet_marga
        tavrin: （噂なら、にしん亭。女将が何か言いたそうだった）
    elif not seen_parlour
        tavrin: （被害者どのの店も、のぞいておくか）
    else
        tavrin: （ひと回りした。「移動」して、新入りに聞かせてやろう）
